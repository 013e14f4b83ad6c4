/*
 * Checks that a PhotoPicker answers from its dialog or, when that is not supported, from a dropped
 * file. The constructor starts a pick on an unfinished task, and each test then settles that task
 * and runs a frame.
 */
namespace Flopkin.Tests.PlatformLayer.Online;

public sealed class PhotoPickerTests : IDisposable
{
    private readonly TestEngine game = new();
    private readonly TaskCompletionSource<string?> dialog = new();
    private readonly List<string?> answers = [];
    private readonly PhotoPicker picker;

    public PhotoPickerTests()
    {
        picker = new SceneObject("Picker").Add(new PhotoPicker(() => dialog.Task));
        picker.Pick(answers.Add);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("cat.png")]
    [InlineData(null)]
    public void The_dialog_answers_once_and_within_a_frame(string? choice)
    {
        dialog.SetResult(choice);
        // Settling the task is not enough: the answer comes with the next frame. A null choice
        // counts as an answer too, and the later drop adds none.
        Assert.Empty(answers);

        game.RunFrames();
        game.DropFile("late.png");

        Assert.Equal([choice], answers);
    }

    [Fact]
    public void Without_a_dialog_a_dropped_file_answers()
    {
        Assert.False(picker.IsWaitingForDrop);
        dialog.SetException(new NotSupportedException());
        game.RunFrames();
        Assert.True(picker.IsWaitingForDrop);

        game.DropFile("cat.png");

        Assert.Equal(["cat.png"], answers);
        Assert.False(picker.IsWaitingForDrop);
    }
}
