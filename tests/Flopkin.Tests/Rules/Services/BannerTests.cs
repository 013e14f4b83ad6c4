/*
 * Walks through a path of screens while house ads supply the banner, and checks after each click
 * that no other control overlaps it. AssertClear repeats the check at three window sizes.
 */
using Flopkin.Content.Ads;

namespace Flopkin.Tests.Rules.Services;

public sealed class BannerTests
{
    [Theory]
    [InlineData("Shop Cell1/Look Back Cell1/Buy")]
    [InlineData("MapNormal")]
    [InlineData("Arena Pause")]
    [InlineData("Customizer")]
    [InlineData("Creator New TemplateSlim PaintIcon")]
    [InlineData("CarMode Drive Pause")]
    public void The_banner_covers_no_control(string clicks)
    {
        using var game = TestGame.AtMenu(prepare: () => Singleton.Set<IAdMediation>(
            new SceneObject("Host") { IsPersistent = true }.Add(new HouseAds(new() { AppOpen = false }))));
        game.Click("CloseNews");
        Assert.True(game.Has("BannerAd"));

        AssertClear(game);
        // Spaces separate clicks and a slash stays inside a name, so "Shop Cell1/Look Back" makes
        // three clicks.
        foreach (var button in clicks.Split(' '))
        {
            game.Click(button);
            AssertClear(game);
        }
    }

    private static void AssertClear(TestGame game)
    {
        foreach (var (width, height) in ((int, int)[])[(1024, 768), (2520, 1080), (1280, 720)])
        {
            Viewport.Resize(width, height);
            game.RunSeconds(0.3f);
            // A screen that shows no banner has nothing to cover, so the remaining sizes are
            // skipped.
            if (!game.Has("BannerAd"))
                return;

            var banner = game.Find<Button>("BannerAd");
            Assert.Empty(Stage.FindAll<Control>()
                .Where(control => control != banner && control.Box.ScreenBounds.Overlaps(banner.Box.ScreenBounds))
                .Select(control => control.Object.Name));
        }
    }
}
