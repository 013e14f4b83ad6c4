/*
 * Reads the balance on enabling and in each late frame, but sets the text only when it differs
 * from the last one shown.
 */
namespace Flopkin.Content.Menus;

/// <summary>Keeps a label at the player's balance.</summary>
internal sealed class CoinWatch(Label label) : Component
{
    private int? shown;

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var coins = GameManager.Instance.GetCurrency();
        if (coins != shown)
            label.Text = $"{shown = coins}";
    }
}
