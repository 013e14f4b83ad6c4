/*
 * Makes all its pieces once, at the start, and sends them out evenly round a circle, each on its
 * own tween in unscaled time.
 */
namespace Flopkin.Content.Menus;

/// <summary>Throws a handful of coloured paper from a widget's middle, also in a pause.</summary>
internal sealed class Confetti : Component
{
    private const int Pieces = 60;
    private const float Seconds = 2;

    // In canvas units.
    private const float Reach = 760;
    private const float Fall = 420;

    private static readonly Color[] Colors = [Theme.Yellow, Theme.Red, Theme.Teal, Theme.Sky, Color.White];

    protected override void OnStart()
    {
        for (var i = 0; i < Pieces; i++)
        {
            var piece = UiRect.Of(Object.Panel("Piece", Colors[i % Colors.Length], radius: 4).Sized(Rng.Range(22f, 38), 16));
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Pieces);
            var (flight, spin) = (new Vector2(cos, 0.7f * sin + 0.15f) * Reach * Rng.Range(0.5f, 1), Rng.Range(-720f, 720));
            Tween.Progress(Object, Seconds, t =>
            {
                // The throw is nearly over at half time while the fall has hardly begun: at t =
                // 0.5 a piece has made 1 - 0.5^6, or 98%, of its flight but has dropped only 105
                // of the 420 units.
                piece.AnchoredPosition = flight * (1 - MathF.Pow(1 - t, 6)) - new Vector2(0, Fall * t * t);
                piece.Transform.LocalRotation = spin * (t + 1);
            }).Eased(Ease.Linear).Unscaled();
        }
    }
}
