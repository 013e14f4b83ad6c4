/*
 * Drops the contact's details, so listeners learn of a touch but not with what.
 */
namespace Flopkin.Game.Objects.Bombs;

/// <summary>Passes its object's solid contacts on as events.</summary>
public sealed class ColliderTriggerEvent : Component
{
    public readonly Signal OnColliderEvent = new();
    public readonly Signal OnColliderOutEvent = new();

    protected override void OnContactEnter(Contact contact) => OnColliderEvent.Raise();

    /// <summary>
    /// Contacts are not counted, so this can be raised while another still lasts.
    /// </summary>
    protected override void OnContactExit(Contact contact) => OnColliderOutEvent.Raise();
}
