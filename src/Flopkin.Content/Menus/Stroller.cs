using Flopkin.Content.Units;

namespace Flopkin.Content.Menus;

/// <summary>Puts a figure in one of several lanes that share the view, and has it amble, look about and hop there.</summary>
internal sealed class Stroller(string codeName, int lane, int lanes) : Component
{
    private const float ChestHeight = 1.33f;
    private const float AmbleSpeed = 1.5f;
    private const float ShortestWalk = 0.15f;
    private const float HopSpeed = 3.4f;
    private const float HopChance = 0.3f;

    // Keeps neighbours from meeting, and covers the way that a walker needs to stop.
    private const float Elbowroom = 1.5f;

    private Unit? figure;
    private float secondsLeft;

    private float LaneWidth => 2 * Camera.Main.OrthographicSize * Viewport.Aspect / lanes;

    private float Home => (lane - (lanes - 1) / 2f) * LaneWidth;

    // The figure is made on the first frame, and its pictures are drawn meanwhile, so that the frame need not wait for them.
    protected override void OnCreate()
    {
        if (Figures.ArtOf(codeName) is { } art)
            LimbArt.ReadAhead(art);
    }

    protected override void OnStart()
    {
        var template = GUIManager.Instance.GetResourceObj(codeName, TypeResourceObj.ITEM);
        figure = template?.Instantiate(new Vector2(Home, ChestHeight)).Get<Unit>();
        if (figure is null)
            return;

        figure.OnCreated();
        figure.InitAwake(codeName);
        figure.TopSpeed = AmbleSpeed;
        if (Home > 0)
            figure.FirstFlip();
        secondsLeft = Rng.Range(0.5f, 2);
    }

    protected override void OnFrame()
    {
        if (!figure.Exists())
            return;

        if (figure.xDir != 0)
        {
            if ((figure.PosMain.X - Home) * figure.xDir > MathF.Max(LaneWidth / 2 - Elbowroom, ShortestWalk))
                Rest(figure);
        }
        else if ((secondsLeft -= Time.Delta) <= 0)
        {
            if (Rng.Range(0f, 1) < HopChance)
                Hop(figure);
            else
                CrossLane(figure);
        }
    }

    private void Rest(Unit unit) => (unit.xDir, secondsLeft) = (0, Rng.Range(0.9f, 2.6f));

    private void Hop(Unit unit)
    {
        foreach (var limb in unit.bodyParts)
            limb.rgBody.Velocity += new Vector2(0, HopSpeed);
        Rest(unit);
    }

    private void CrossLane(Unit unit)
    {
        var direction = unit.PosMain.X < Home ? 1 : -1;
        if (direction * unit.xDirView < 0)
            unit.Flip();
        unit.xDir = direction;
    }
}
