using Flopkin.Content.Blocks;
using Flopkin.Content.Effects;

namespace Flopkin.Content.Machines;

/// <summary>A machine that is being built. Points are given in the pixels of its casing's drawing.</summary>
internal sealed class MachineParts
{
    public const int Behind = -1, InFront = 1;

    private static readonly PhysicsMaterial Rubber = new(0.9f);

    public MachineParts(SceneObject root, Machine machine)
    {
        var picture = Drawing(machine.Drawing);
        root.Add(new SpriteRenderer { Sprite = picture });
        Casing = Drawn.Centred(root, picture);
        Body = Stuff.Metal.AddBody(root, machine.Mass, depthOfFoot: picture.Size.Y / 2);
        Body.AngularDamping = 0.5f;
        Shape = AddSolid(root, machine.Outline);
        Switch = root.Add(new MachineController { CodeName = root.Name, itemImpactSound = ImpactSoundType.METAL });
        Bind(MachineSounds.SwitchOn.Play, MachineSounds.SwitchOff.Play);
    }

    public Drawn Casing { get; }

    public SceneObject Root => Casing.Object;

    public Body Body { get; }

    public Collider Shape { get; }

    public MachineController Switch { get; }

    public static Sprite Drawing(string name, Vector2? pivot = null) => Art.Sprite($"machines/{name}", pivot);

    public SceneObject Child(string name, float x, float y) => Casing.Attach(name, x, y);

    /// <summary>A child that starts out inactive.</summary>
    public SceneObject HiddenChild(string name, float x, float y)
    {
        var child = Child(name, x, y);
        child.SetActive(false);
        return child;
    }

    /// <summary>A child that is active while the machine is on.</summary>
    public SceneObject RunningChild(string name, float x, float y)
    {
        var child = HiddenChild(name, x, y);
        Bind(() => child.SetActive(true), () => child.SetActive(false));
        return child;
    }

    public void Bind(Action switchedOn, Action switchedOff)
    {
        Switch.OnActive.Add(switchedOn);
        Switch.EndActive.Add(switchedOff);
    }

    /// <summary>Runs the emitter while the machine is on. What it has given off lives on afterwards.</summary>
    public void Emits(ParticleEmitter emitter) => Bind(emitter.OnCue().Play, () => emitter.Stop());

    /// <summary>Loops a sound while the machine is on and time runs.</summary>
    public void Hums(SoundClip clip, float volume)
    {
        var source = Root.Add(new SoundSource { Clip = clip, Volume = volume });
        Root.Add(new StateWatch(() => Time.Scale == 0, isStopped => source.Volume = isStopped ? 0 : volume));
        Bind(source.Play, source.Stop);
    }

    /// <summary>Gives the root, or a child of it, a shape that can be pressed and stops bullets.</summary>
    public Collider AddSolid(SceneObject part, params float[] outline)
    {
        part.Layer = Layers.Machine;
        if (part.Get<MaterialCustom>() is null)
            part.Add(new MaterialCustom { resistForce = Stuff.Metal.Resistance });
        var offset = part == Root ? Vector2.Zero : -part.Transform.LocalPosition;
        return part.Add(new PolygonCollider { Points = Casing.Points(outline), Offset = offset, Material = Rubber });
    }

    /// <summary>A further drawing, on an object of its own so that it can be moved.</summary>
    public static SpriteRenderer Draw(SceneObject parent, string drawing, int order, Vector2? pivot = null) =>
        parent.AddChild(drawing).Add(new SpriteRenderer { Sprite = Drawing(drawing, pivot), SortingOrder = order });
}
