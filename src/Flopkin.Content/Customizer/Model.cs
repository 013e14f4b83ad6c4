using Flopkin.Content.Effects;

namespace Flopkin.Content.Customizer;

/// <summary>Keeps the customiser's figure in the gap between the panels, and has it show off what was bought.</summary>
internal sealed class Model(Unit figure, Camera camera) : Component
{
    // Canvas units to a unit of the world.
    private const float Zoom = 200;

    private const float CameraHeight = 1.28f;
    private const float HopSpeed = 2.4f;
    private const float HopSeconds = 0.55f, SparringSeconds = 1.8f;

    private static readonly Template Sparkle = Fx.OneShot("Fitted", 1, root =>
    {
        root.Flash("ring", 3.4f, 0.4f, Fx.Gold);
        root.Burst("star", 18, Fx.Gold, Color.White, Theme.Teal).Sized(0.14f, 0.28f).Within(0.5f).Flying(3, 7, drag: 4)
            .Living(0.5f, 0.9f).Spinning(240).Shrinking();
    });

    private float hoppedAt = float.NegativeInfinity;

    public void ShowOff()
    {
        AudioManager.Instance.Play(AudioManager.Reward);
        Sparkle.Spawn(figure.PosMain);

        // Quick purchases would otherwise lift it out of the picture.
        if (Time.Now < hoppedAt + HopSeconds)
            return;

        hoppedAt = Time.Now;
        foreach (var limb in figure.bodyParts)
            limb.rgBody.Velocity += new Vector2(0, HopSpeed);
    }

    protected override void OnCreate()
    {
        figure.OnCreated();
        figure.InitAwake(CustomUnit.Template.Name);
        Frame(share: 1);
    }

    protected override void OnFrame()
    {
        figure.MainAnim.SetBool(UnitAnimation.Attack, Time.Now - hoppedAt is > HopSeconds and < HopSeconds + SparringSeconds);
        Frame(share: Time.Delta);
    }

    // Sparring makes the figure creep, so the camera drifts after it.
    private void Frame(float share)
    {
        var (x, wanted) = (camera.Transform.Position.X, figure.PosMain.X - CustomizerScreen.StageCentre / Zoom);
        camera.OrthographicSize = Canvas.Size.Y / 2 / Zoom;
        camera.Transform.Position = new Vector2(float.Lerp(x, wanted, share), CameraHeight);
    }
}
