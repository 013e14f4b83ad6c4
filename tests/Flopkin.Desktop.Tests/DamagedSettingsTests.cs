/*
 * Feeds damaged copies of a sound settings file to the desktop game and accepts two outcomes: a
 * start that ends with a popup on screen, or a FatalException whose message begins with the file's
 * path. Each case overwrites the same settings.json in a temporary folder and reads it back. If
 * reading succeeds, Start builds an engine, installs the local services and runs the game. Any
 * other exception fails the case.
 */
using System.Text;
using Flopkin.Content;
using Flopkin.Desktop.Online;
using Flopkin.Game.UI.Popups;
using Flopkin.Platform;
using Flopkin.Platform.Scenes;
using Flopkin.Tests.Harness;

namespace Flopkin.Desktop.Tests;

public sealed class DamagedSettingsTests : IDisposable
{
    private const string Sound = """
        {
          "Ads": { "Banner": true, "Interstitial": true, "AppOpen": false, "Native": true, "SecondsBetweenInterstitials": 120 },
          "ConsentDebugGeography": "Other",
          "RemoteConfigAddress": "https://flopkin.invalid/config",
          "StoreVersion": "1.0.0",
          "StorePage": "https://flopkin.invalid/",
          "ReviewPage": "https://flopkin.invalid/review"
        }
        """;

    private static readonly int Cases = Soak.Size(slice: 20, full: 150);

    private readonly DataFolder folder = DataFolder.Claim(Directory.CreateTempSubdirectory("flopkin-").FullName);

    public void Dispose()
    {
        folder.Dispose();
        Directory.Delete(folder.Root, recursive: true);
    }

    [Fact]
    public void With_damaged_settings_the_game_starts_or_names_the_file() => Vandal.Repeat(Cases, (vandal, number) =>
    {
        var path = folder.PathOf("settings.json");
        // Even numbers write the bytes from Damage as they are; odd ones write the text from
        // DamageJson as UTF-8.
        File.WriteAllBytes(path, number % 2 == 0 ? vandal.Damage(Sound) : Encoding.UTF8.GetBytes(vandal.DamageJson(Sound)));
        try
        {
            // Start is inside the try as well, so a refusal that comes only while starting must
            // also name the file.
            Start(Settings.Read(path));
        }
        catch (FatalException refusal)
        {
            Assert.StartsWith(path, refusal.Message);
        }
    });

    private void Start(Settings settings)
    {
        using var network = new LocalNetwork(isOffline: true);
        var resources = FlopkinGame.CreateResources();
        using var engine = new Engine(new() { Clock = TimeProvider.System, Seed = 1, Resources = resources, IsStrict = true });
        LocalServices.Install(new SceneObject("Host services") { IsPersistent = true }, settings, folder, network);
        FlopkinGame.Start();
        for (var frame = 0; frame < 30; frame++)
            engine.RunFrame();
        Assert.NotEmpty(PopupManager.Instance.ActivePopups);
    }
}
