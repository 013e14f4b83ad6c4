namespace Flopkin.Game.UI.Context;

/// <summary>A popup that a press on something in the sandbox opens. At most one of them shows.</summary>
public interface IContextPopup
{
    void OnCloseBtnClick();
}
