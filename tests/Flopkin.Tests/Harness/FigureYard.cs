/*
 * Replaces the started game's scene with an empty one that has only a camera and a floor, for
 * tests of how figures stand and move. Spawn puts a figure in; Grab, Pull and LetGo then drag a
 * limb, in that order, through the one joint that Grab returns. Disposing the yard disposes its
 * game.
 */
using Flopkin.Content.Units;

namespace Flopkin.Tests.Harness;

/// <summary>A bare floor at height 0 with figures on it, and none of a map's rules.</summary>
public sealed class FigureYard : IDisposable
{
    /// <summary>How high a standing figure's chest is.</summary>
    public const float ChestHeight = 1.3f;

    public FigureYard()
    {
        Game.RunSeconds(0.2f);
        PopupManager.Instance.ClearAll();
        // The template must be stored under its path before Load asks for it, and the floor is
        // added after a frame has run in the new scene.
        ResourceStore.Current.Set(Stage.PathOf("Yard"), new Template("Yard", scene => scene.AddChild("Camera").Add<Camera>()));
        Stage.Load("Yard");
        Game.Engine.RunFrame();
        Time.TargetFrameRate = 120;
        var floor = new SceneObject("Floor") { Layer = Layers.Ground };
        // The box is 10 high and centred at -5, which puts its top at 0.
        floor.Add(new BoxCollider { Size = new Vector2(400, 10), Offset = new Vector2(0, -5) });
    }

    public TestGame Game { get; } = new();

    public static BodyParts LimbOf(Unit unit, Limb limb) => unit.Object.FindDescendant(limb.ToString())!.Require<BodyParts>();

    /// <summary>
    /// Tilt alone isn't enough, as a sunken figure can be level: at scale 1 the chest must be above
    /// 0.85 * 1.3 = 1.105.
    /// </summary>
    public static bool IsUpright(Unit unit) =>
        MathF.Abs(Angles.ShortestTurn(0, unit.rgMainMovement.Rotation)) < 12
        && unit.PosMain.Y > 0.85f * ChestHeight * unit.rgMainMovement.Transform.Scale.Y;

    /// <summary>Takes hold of a limb as a finger does.</summary>
    public static TargetJoint Grab(BodyParts limb)
    {
        limb.mainBody.activityUnit.OnDrag(true);
        var grip = limb.Object.Add(new TargetJoint { MaxForce = 10_000_000, Target = limb.Transform.Position });
        limb.mainBody.HangFrom(grip);
        return grip;
    }

    public static void LetGo(TargetJoint grip)
    {
        grip.Require<BodyParts>().mainBody.activityUnit.OnDrag(false);
        grip.Destroy();
    }

    public Unit Spawn(string codeName = "Flopkin", float x = 0, float y = 1.5f, bool facingLeft = false)
    {
        var unit = GUIManager.Instance.GetResourceObj(codeName, TypeResourceObj.ITEM)!.Spawn(new Vector2(x, y)).Require<Unit>();
        unit.InitAwake(codeName);
        if (facingLeft)
            unit.FirstFlip();
        return unit;
    }

    /// <summary>Moves the finger in a straight line, at so many units a second.</summary>
    public void Pull(TargetJoint grip, Vector2 to, float speed)
    {
        var from = grip.Target;
        // Three units at speed 6 and 120 frames a second take 60 frames. The last step lands
        // exactly on the goal.
        var frames = (int)MathF.Ceiling(Vector2.Distance(from, to) / speed * Time.TargetFrameRate);
        for (var frame = 1; frame <= frames; frame++)
        {
            grip.Target = Vector2.Lerp(from, to, (float)frame / frames);
            Game.RunFrames();
        }
    }

    public void Dispose() => Game.Dispose();
}
