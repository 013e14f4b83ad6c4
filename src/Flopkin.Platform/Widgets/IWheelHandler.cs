namespace Flopkin.Platform.Widgets;

/// <summary>A component that hears of the wheel turning over its object's rectangle.</summary>
public interface IWheelHandler
{
    /// <summary>Notches are positive away from the player. False leaves them to the handlers further up.</summary>
    bool OnWheel(float notches);
}
