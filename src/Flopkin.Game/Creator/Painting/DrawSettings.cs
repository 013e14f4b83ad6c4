namespace Flopkin.Game.Creator.Painting;

/// <summary>The painter's brush, and the history of the picture that it is open on.</summary>
public sealed class DrawSettings
{
    public Color drawColor = Color.Red;

    /// <summary>How many pixels a stamp reaches out from its centre.</summary>
    public int lineWidth = 1;

    public float transparency = 1;

    private readonly Stack<Pixel[]> undos = [], redos = [];

    public bool CanUndo => undos.Count > 0;

    public bool CanRedo => redos.Count > 0;

    public void SetDrawColour(Color color) => drawColor = color;

    public void SetLineWidth(int width) => lineWidth = width;

    public void SetAlpha(float alpha) => drawColor = drawColor.WithAlpha(alpha);

    public void AddUndo(Pixel[] pixels)
    {
        undos.Push(pixels);
        redos.Clear();
    }

    public Pixel[] Undo(Pixel[] current)
    {
        redos.Push(current);
        return undos.Pop();
    }

    public Pixel[] Redo(Pixel[] current)
    {
        undos.Push(current);
        return redos.Pop();
    }

    public void ClearHistory()
    {
        undos.Clear();
        redos.Clear();
    }
}
