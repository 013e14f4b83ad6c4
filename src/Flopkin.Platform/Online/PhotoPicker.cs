using Flopkin.Platform.Input;

namespace Flopkin.Platform.Online;

/// <summary>Picks by the host's file dialog, whose task fails where there is none, or by a file dropped on the window.</summary>
public sealed class PhotoPicker(Func<Task<string?>> showDialog) : Component, IPhotoPicker
{
    private Action<string?>? answer;
    private Task<string?>? dialog;

    public bool IsWaitingForDrop => answer is not null && dialog is null;

    public void Pick(Action<string?> answer)
    {
        Cancel();
        this.answer = answer;

        // A dialog cannot be closed from here, so one that is still open serves the new request.
        dialog ??= showDialog();
    }

    public void Cancel() => Answer(null);

    protected override void OnFrame()
    {
        if (dialog is { IsCompleted: true } closed)
        {
            dialog = null;
            if (closed.IsCompletedSuccessfully)
                Answer(closed.Result);
            else
                Log.Info($"There is no file dialog: {closed.Exception?.InnerException?.Message}");
        }
        else if (Pointer.DroppedFile is { } path)
            Answer(path);
    }

    private void Answer(string? path)
    {
        var waiting = answer;
        answer = null;
        waiting?.Invoke(path);
    }
}
