/*
 * Builds a small stage from sprites and text, all hung under one root so that it moves and goes as
 * a whole. The constructor lays down the card with its title and caption; a hint then adds its
 * figures, menus, marks and hand, and passes Play a loop whose taps set off the ripple. The static
 * helpers take a parent, so that pieces can be nested, while the instance methods build on the
 * card's own root.
 */
using Flopkin.Content.Units;

namespace Flopkin.Content.Tutorial;

/// <summary>Builds the little stage on which a hint plays. All of it is pictures, drawn behind whatever is in play.</summary>
internal sealed class HintCard
{
    public const float GroundY = -1.04f;
    public const float FigureScale = 0.88f;

    /// <summary>
    /// The title at 1.95 and the caption at -1.8 lie within half the height, 2.35 either way of the
    /// middle.
    /// </summary>
    public static readonly Vector2 Size = new(6, 4.7f);

    private const int Order = 5000;
    /// <summary>
    /// One above the rest, so that the glove passes over whatever it points at.
    /// </summary>
    private const int HandOrder = Order + 1;
    private const float FigureFrame = 2.6f;
    private const int FigurePixels = 320;

    // A tap shakes the scale by a whole unit, which on so large a scale is a gentle squeeze.
    private const float HandScale = 6;
    private const float RippleSeconds = 0.55f;

    private static readonly DataSprite Hero = Standing("Flopkin"), Foe = Standing("Boxer");

    private readonly SceneObject root;

    public HintCard(SceneObject root, string title, string caption)
    {
        this.root = root;
        root.Add<PopIn>();
        Picture(root, "Card", Art.Sprite("hints/card"));
        Words(root, title, new(0, 1.95f), 0.42f, Theme.Yellow);
        Words(root, caption, new(0, -1.8f), 0.27f, Theme.Paper);
    }

    /// <summary>
    /// Position and scale are relative to the parent, whose own scale also applies. The colour is
    /// nullable because white cannot be a constant default; null means untinted.
    /// </summary>
    public static SceneObject Picture(SceneObject parent, string name, Sprite? sprite, Vector2 at = default, float scale = 1,
        Color? color = null, int order = Order)
    {
        var picture = parent.AddChild(name, at);
        (picture.Layer, picture.Transform.LocalScale) = (Layers.Overlay, new Vector2(scale));
        picture.Add(new SpriteRenderer
        {
            Sprite = sprite,
            Color = color ?? Color.White,
            SortingLayer = SortingLayer.Scenery,
            SortingOrder = order,
        });
        return picture;
    }

    public static void Words(SceneObject parent, string text, Vector2 at, float size, Color color)
    {
        var words = parent.AddChild("Words", at);
        words.Layer = Layers.Overlay;
        words.Add(new TextRenderer
        {
            Text = text,
            FontSize = size,
            Color = color,
            SortingLayer = SortingLayer.Scenery,
            SortingOrder = Order,
        });
    }

    /// <summary>A figure with its feet at the point. The foe faces left.</summary>
    public static SceneObject Figure(SceneObject parent, Vector2 feet, bool isFoe = false)
    {
        // The portrait's pivot is at its bottom edge, where the feet are, so the point needs no
        // correction for height.
        var figure = Picture(parent, "Figure", (isFoe ? Foe : Hero).Source, feet, FigureFrame * FigureScale);
        figure.Require<SpriteRenderer>().FlipX = isFoe;
        return figure;
    }

    /// <summary>A likeness of a context popup's button.</summary>
    public static void Key(SceneObject parent, Vector2 at, string icon, string word, ButtonStyle style)
    {
        var key = Picture(parent, word, Art.Sprite("hints/key"), at, color: style.Face);
        Picture(key, "Icon", Ui.IconSprite(icon), new(0, 0.15f), color: style.Content);
        Words(key, word, new(0, -0.26f), 0.22f, style.Content);
    }

    public Transform Spot(string name, float x, float y) => root.AddChild(name, new Vector2(x, y)).Transform;

    /// <summary>A likeness of a figure's context popup, with one of its two buttons lit.</summary>
    public SceneObject Menu(float x, float y, bool forPickUp)
    {
        var menu = Picture(root, "Menu", Art.Sprite("hints/menu"), new(x, y));
        menu.Add<PopIn>();
        Key(menu, new(-0.56f, 0), "sword", "Fight", forPickUp ? ButtonStyle.Plain : ButtonStyle.On);
        Key(menu, new(0.56f, 0), "pick-up", "Pick up", forPickUp ? ButtonStyle.On : ButtonStyle.Plain);
        return menu;
    }

    public Transform Hand()
    {
        var hand = root.AddChild("Hand");
        hand.Transform.LocalScale = new Vector2(HandScale);
        // The glove undoes its parent's scale, 6 times 1/6, and shows at its own size. A tap that
        // takes the parent from 6 to 5 shrinks it by only a sixth.
        Picture(hand, "Glove", TutorialPopups.Glove, scale: 1 / HandScale, order: HandOrder);
        return hand.Transform;
    }

    /// <summary>Sets a loop playing, with a ripple under each of its taps.</summary>
    public void Play(HintLoop loop)
    {
        // One ripple serves every tap. It starts clear, so nothing shows before the first.
        var ripple = Picture(root, "Ripple", Art.Sprite("hints/ripple"), color: Color.Clear);
        root.Add(loop).Tapped.Add(() =>
        {
            ripple.Transform.Position = loop.Touch.Position;
            // The alpha falls with the cube of t, so the ring stays bright while it grows: halfway
            // it is still 0.875. Unscaled time keeps it moving when the game is slowed or paused.
            Tween.Progress(ripple, RippleSeconds, t =>
            {
                ripple.Transform.LocalScale = new Vector2(float.Lerp(0.2f, 1.2f, t));
                ripple.Require<SpriteRenderer>().Color = Color.White.WithAlpha(1 - t * t * t);
            }).Unscaled();
        });
    }

    /// <summary>
    /// The portrait is made by a function handed to the sprite, not here. First throws if no figure
    /// has the code name, so a renamed figure must be renamed here too.
    /// </summary>
    private static DataSprite Standing(string codeName) => new(codeName, () =>
        Portrait.Of(Figures.All.First(entry => entry.CodeName == codeName).Template, FigurePixels, model =>
        {
            var feet = new Vector2(0, Portrait.BoundsOf(model).Min.Y);
            // The square's centre is 1.3 above the lowest point of the model, which puts its
            // bottom edge exactly at the feet. A model taller than 2.6 would lose its top.
            return Rect.Around(feet + new Vector2(0, FigureFrame / 2), new Vector2(FigureFrame));
        }).WithPivot(Anchor.Bottom));
}
