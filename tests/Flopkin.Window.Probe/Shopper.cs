using Flopkin.Content;
using Flopkin.Desktop;
using Flopkin.Game.Core;
using Flopkin.Platform;
using Flopkin.Platform.Scenes;
using Flopkin.Platform.Storage;

namespace Flopkin.Window.Probe;

/// <summary>Buys something in every frame of the real game, and logs when each save begins and when it is done.</summary>
internal sealed class Shopper : Component
{
    public const string Argument = "shop";

    public static readonly HostedGame Game = new(FlopkinGame.CreateResources, FlopkinGame.Start) { Play = Shop };

    // As large as a save with many pictures, so that writing it takes most of the time.
    private const int ReceiptLength = 2_000_000;
    private const string Receipt = "Receipt";

    private static List<string> Bought => GameManager.Instance.GamerData.OldItems;

    protected override void OnLateFrame()
    {
        Bought.Add("Bat");
        GameManager.Instance.AddCurrency(-1);
        GameManager.Instance.SaveGame();
        Store.Set(Receipt, ReceiptFor(Bought.Count));
        Log.Info($"Saving {Bought.Count}");
    }

    private static string ReceiptFor(int count) => count == 0 ? "" : new string((char)('a' + count % 26), ReceiptLength);

    private static void Shop(GameLoop loop)
    {
        Engine.Current.RunFrame();
        var isWhole = GameManager.Instance.GetCurrency() == -Bought.Count && Store.GetString(Receipt) == ReceiptFor(Bought.Count);
        Log.Info($"Found {Bought.Count} {(isWhole ? "whole" : "torn")}");

        new SceneObject(nameof(Shopper)) { IsPersistent = true }.Add<Shopper>();
        while (true)
        {
            Engine.Current.RunFrame();
            Log.Info($"Saved {Bought.Count}");
        }
    }
}
