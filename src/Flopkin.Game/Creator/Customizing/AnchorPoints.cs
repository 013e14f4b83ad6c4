namespace Flopkin.Game.Creator.Customizing;

/// <summary>The five points of a figure that attachments hang from.</summary>
public sealed record AnchorPoints(Transform Head, Transform RightHand, Transform LeftHand, Transform RightLeg, Transform LeftLeg);
