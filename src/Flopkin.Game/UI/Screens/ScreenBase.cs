namespace Flopkin.Game.UI.Screens;

/// <summary>A full-size layer of the interface. It is made once and lives for the whole run, so its fields outlast scenes.</summary>
public abstract class ScreenBase : Component
{
    public static string PathOf(string screenName) => "Prefabs/UI/Screens/Screen" + screenName;

    /// <summary>Every time the screen is switched to, also when it is already showing.</summary>
    public virtual void OnActive() { }

    /// <summary>Another screen is about to replace it.</summary>
    public virtual void OnDeactive() { }
}
