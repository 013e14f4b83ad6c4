namespace Flopkin.Game.Creator.Customizing;

/// <summary>The customiser's tabs, which are also the keys of its table of attachments.</summary>
public static class AttachmentSlots
{
    public const string Head = "HEAD", Hand = "HAND", Leg = "LEG";
}
