using System.Text;
using Flopkin.Content;
using Flopkin.Content.Menus;

namespace Flopkin.Tests.Entries;

public sealed class CatalogueTests
{
    [Fact]
    public void Every_entry_is_listed_once_has_an_icon_and_can_be_reached()
    {
        using var game = TestGame.InSandbox();
        var config = ConfigManager.Instance;
        var prizes = config.dailyRewardConfig.Rewards.Concat(config.timePackages.Values.SelectMany(bundle => bundle.ListRewards))
            .Select(prize => prize.CodeName).Concat(ModShop.Stock.Select(offer => offer.CodeName));
        var rewards = Catalogue.Entries.Where(entry => entry.Availability == Availability.Reward).Select(entry => entry.CodeName);

        Assert.Distinct(Catalogue.Entries.Select(entry => entry.CodeName).Concat(Catalogue.Items.Select(item => item.Name)));
        Assert.Distinct(Catalogue.Sounds.Select(sound => sound.CodeName));
        Assert.Equal(rewards.Order(), prizes.Order());
        Assert.All(Catalogue.Entries, entry =>
        {
            var icon = game.Pick(entry.CodeName).Icon.Sprite!.Texture;
            PopupUnlock.instance?.Hide();
            Assert.Contains(icon.Pixels.ToArray(), pixel => pixel.A > 0);
        });
    }

    [Fact]
    public void Every_drawing_is_used()
    {
        foreach (var place in Catalogue.Places)
            new TestGame(place.Name).Dispose();
        using var game = TestGame.InSandbox();
        // Icons are drawn a few a frame, so the models of those drawn from one are built here too.
        foreach (var template in Catalogue.Entries.SelectMany(entry => new[] { entry.Template, entry.IconModel }.OfType<Template>())
            .Concat([.. Catalogue.Items, .. Catalogue.Effects, .. Catalogue.Attachments, .. Catalogue.General, .. Catalogue.Popups]))
            template.Build().DestroyNow();
        Assert.All(Catalogue.Clothes, piece => Assert.NotNull(piece.Source));

        // Some are asked for only in the thick of play; their names are among the texts of the code.
        var content = typeof(Art).Assembly;
        var code = File.ReadAllBytes(content.Location);
        var unused = content.GetManifestResourceNames().Where(file => file.EndsWith(".svg", StringComparison.Ordinal))
            .Select(file => file["Art/".Length..^".svg".Length]).Except(Art.Requested)
            .Where(path => !Mentions(path) && !Mentions(Path.GetFileName(path))).ToList();

        Assert.True(unused.Count == 0, string.Join('\n', unused));

        // A text is stored as its length in bytes, plus one, and then its letters.
        bool Mentions(string text) => code.AsSpan().IndexOf([(byte)(2 * text.Length + 1), .. Encoding.Unicode.GetBytes(text)]) >= 0;
    }
}
