namespace Flopkin.Content.Effects;

/// <summary>Answers a bump with a sound, and with the particles of <see cref="Spray"/> at the spot.</summary>
public sealed class ContactCue : Component
{
    public required Sound Sound;
    public LayerMask AnswersTo = LayerMask.Of(Layers.Limb);
    public float LeastSpeed;

    /// <summary>The seconds after one cue in which there is no other.</summary>
    public float Pause = 0.15f;

    public readonly Signal<Contact> OnCue = new();

    private float readyAt;

    /// <summary>Emitters added here should wait for their cue.</summary>
    public SceneObject Spray => field ??= Object.AddChild("Spray");

    protected override void OnContactEnter(Contact contact)
    {
        if (Time.Now < readyAt || !AnswersTo.Contains(contact.OtherObject.Layer) || contact.RelativeVelocity.Length() < LeastSpeed)
            return;

        readyAt = Time.Now + Pause;
        Sound.Play();
        Spray.Transform.Position = contact.Point;
        foreach (var layer in Spray.Transform.Children)
            layer.Object.Require<ParticleEmitter>().Play();
        OnCue.Raise(contact);
    }
}
