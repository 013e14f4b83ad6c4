/*
 * Follows a picture from the picked file to the cached texture, and checks the text in which
 * textures are saved. The TextureSave tests turn bytes into pieces of XML and back and need no
 * game. The others start a TestGame, answer the pick through its PhotoPicker and look at the
 * callback, the caches and the popups. BigPhoto is drawn and encoded once, when a test first asks
 * for it.
 */
using SkiaSharp;

namespace Flopkin.Tests.Rules.Creator;

public sealed class PhotoManagerTests
{
    // A camera's picture, made here, with a green sky over a red half and a blue half.
    private static readonly Lazy<byte[]> BigPhoto = new(() =>
    {
        using var bitmap = new SKBitmap(6000, 4000);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Red);
            using var blue = new SKPaint { Color = SKColors.Blue };
            using var green = new SKPaint { Color = SKColors.Lime };
            canvas.DrawRect(3000, 0, 3000, 4000, blue);
            // Drawn last, so the green covers the top quarter of both halves.
            canvas.DrawRect(0, 0, 6000, 1000, green);
        }

        using var file = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        return file.ToArray();
    });

    private static GUIManager Gui => GUIManager.Instance;

    [Theory]
    [InlineData(new byte[] { 137, 80, 78 }, "<root> <item>137</item> <item>80</item> <item>78</item> </root>")]
    [InlineData(new byte[0], "<root />")]
    public void A_saved_picture_is_one_line_with_an_item_for_each_byte(byte[] bytes, string text) =>
        Assert.Equal([text], TextureSave.FromBytes(bytes, Vector2.One).InformationInBytes);

    /// <summary>
    /// The first piece holds 200,000 characters and the second 199,999. A text that exactly fills
    /// the first piece is still followed by an empty one.
    /// </summary>
    [Theory]
    [InlineData(199_999, new[] { 199_999 })]
    [InlineData(200_000, new[] { 200_000, 0 })]
    [InlineData(400_000, new[] { 200_000, 199_999, 1 })]
    public void A_long_text_is_cut_into_pieces_that_read_back_whole(int length, int[] pieces)
    {
        // The root takes 14 characters, a one-digit byte 15 and a two-digit byte 16.
        var (count, wide) = Math.DivRem(length - 14, 15);
        // Two-digit bytes make up the remainder. For 199,999 characters that is 13,332 bytes, five
        // of them 42: 14 + 13,332 * 15 + 5.
        var bytes = Enumerable.Range(0, count).Select(i => (byte)(i < wide ? 42 : i % 10)).ToArray();
        var saved = TextureSave.FromBytes(bytes, Vector2.One);

        Assert.Equal(pieces, saved.InformationInBytes.Select(piece => piece.Length));
        Assert.Equal(bytes, saved.ToBytes());
    }

    /// <summary>
    /// The number is how many pieces the record claims to have, so 0 and 2 do not fit the one given
    /// here. Values wrap to a byte, 393 to 137 and -1 to 255, and items in deeper elements count
    /// too. Broken XML, text that is no number, an item inside an item and a document type all give
    /// null.
    /// </summary>
    [Theory]
    [InlineData("<root><item>393</item><deep><item>-1</item></deep></root>", 1, new byte[] { 137, 255 })]
    [InlineData("<root> <item>1</item> </root>", 0, null)]
    [InlineData("<root> <item>1</item> </root>", 2, null)]
    [InlineData("<root> <item>1</item>", 1, null)]
    [InlineData("<root> <item>one</item> </root>", 1, null)]
    [InlineData("<root> <item><item>1</item></item> </root>", 1, null)]
    [InlineData("<!DOCTYPE root [<!ENTITY one \"1\">]><root><item>&one;</item></root>", 1, null)]
    public void Only_a_whole_plain_document_gives_bytes(string text, int count, byte[]? bytes) =>
        Assert.Equal(bytes, new TextureSave { InformationInBytes = [text], numberOfElements = count }.ToBytes());

    [Fact]
    public void A_texture_comes_back_from_its_record_pixel_for_pixel_and_replaces_the_cached_one()
    {
        using var game = new TestGame();
        var texture = new Texture(3, 2);
        Gui.AddOrChangeTexture2DModCacheAfterSave("Key", Gui.photoManager.MakeSavePhoto(texture));
        // Saving builds no sprite. The first request does, and the next one gets the same object.
        Assert.Empty(Gui.SpriteModCache);
        Assert.Same(Gui.GetOrCreateSpriteMod("Key"), Gui.GetOrCreateSpriteMod("Key"));

        // An alpha of 7 is a hard case, as colours multiplied by it would be rounded and not come
        // back exactly.
        texture.SetPixel(2, 0, Color.FromBytes(200, 100, 50, 7));
        Gui.AddOrChangeTexture2DModCacheAfterSave("Key", Gui.photoManager.MakeSavePhoto(texture));
        var loaded = Gui.GetOrCreateSpriteMod("Key")!.Texture;
        Assert.Equal(texture.Pixels, loaded.Pixels);
        Assert.Equal(TextureFilter.Point, loaded.Filter);
    }

    /// <summary>
    /// The longer side is brought down to 64 and the other follows, rounded down but at least 1.
    /// For 65 by 10 that is 10 * 64 / 65 = 9.8, so 9, and a picture that already fits keeps its
    /// size.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 64, 32)]
    [InlineData(50, 100, 32, 64)]
    [InlineData(64, 20, 64, 20)]
    [InlineData(65, 10, 64, 9)]
    [InlineData(1, 500, 1, 64)]
    public void A_picked_picture_is_shrunk_in_proportion_and_cached(int width, int height, int newWidth, int newHeight)
    {
        using var game = new TestGame();
        Texture? arrived = null;
        var icon = new Image();
        Gui.photoManager.PickPhotoGallery("Key", icon, texture => arrived = texture);
        game.PhotoPicker.Choose(new Texture(width, height).EncodePng());

        Assert.Equal(new Vector2(newWidth, newHeight), arrived?.Size);
        // The callback, the cache and the image must all hold the very same texture.
        Assert.Equal([arrived, arrived], [Gui.GetTexture2D("Key"), icon.Sprite?.Texture]);
    }

    [Theory]
    [InlineData("cancelled", null)]
    [InlineData("gone", "it was not found")]
    [InlineData("a folder", "it is a folder")]
    [InlineData("a device that never ends", "it is far too large for a picture")]
    [InlineData("empty", "it is empty")]
    [InlineData("no picture", "it is not a PNG, JPEG or WebP picture")]
    [InlineData("cut short", "the picture is cut short or damaged")]
    [InlineData("a photo cut short", "the picture is cut short or damaged")]
    [InlineData("too many pixels", "the picture has too many pixels")]
    public void A_pick_that_brings_no_picture_changes_nothing_and_says_why(string outcome, string? reason)
    {
        using var game = new TestGame();
        Gui.photoManager.PickPhotoGallery("Key", _ => Assert.Fail("No picture should arrive."));
        switch (outcome)
        {
            // These outcomes answer with a path, or with null for a cancelled pick, while the
            // others below supply the bytes of a file.
            case "cancelled" or "gone" or "a folder" or "a device that never ends":
                game.PhotoPicker.Answer(outcome switch
                {
                    "gone" => "nowhere/gone.png",
                    "a folder" => Path.GetTempPath(),
                    "a device that never ends" => "/dev/zero",
                    _ => null,
                });
                game.AwaitPictures();
                break;
            default:
                // The last case claims 20,000 by 20,000 pixels but carries two bytes of data. It
                // must be refused for its size and not as damaged, so the size has to be judged
                // first.
                game.PhotoPicker.Choose(outcome switch
                {
                    "empty" => [],
                    "no picture" => "Dear diary"u8.ToArray(),
                    "cut short" => new Texture(90, 90).EncodePng()[..^40],
                    "a photo cut short" => BigPhoto.Value[..(BigPhoto.Value.Length / 2)],
                    _ => PngFile.Make(20_000, 20_000, 1, 0, new byte[2]),
                });
                break;
        }

        game.RunFrames(2);
        Assert.Empty(Gui.Texture2DModCache);
        // A cancelled pick is no error and must bring up no message.
        Assert.Equal(reason is null ? null : $"Cannot use that file: {reason}.", PopupMessage.instance?.Caption.Text);
    }

    [Fact]
    public void A_big_photo_is_read_at_the_size_that_is_kept_and_upright()
    {
        using var game = new TestGame();
        Texture? arrived = null;
        Gui.photoManager.PickPhotoGallery("Key", texture => arrived = texture);
        game.PhotoPicker.Choose(BigPhoto.Value);

        // 4000 * 64 / 6000 is 42.7, which is rounded down to 42.
        Assert.Equal(new Vector2(64, 42), arrived?.Size);
        // Rows count from the bottom, so (32, 40) lies in the green sky and the two points at
        // height 4 in the red and blue halves. The tolerance allows for JPEG and shrinking.
        Assert.Equal(
            [new Color(0, 1, 0), Color.Red, new Color(0, 0, 1)],
            [arrived!.GetPixel(32, 40), arrived.GetPixel(4, 4), arrived.GetPixel(60, 4)],
            (one, other) => Math.Abs(one.R - other.R) + Math.Abs(one.G - other.G) + Math.Abs(one.B - other.B) < 0.1f);
    }

    [Fact]
    public void Without_a_file_dialog_the_player_is_asked_to_drop_a_file_and_may_cancel()
    {
        using var game = TestGame.InSandbox();
        Gui.photoManager.PickPhotoGallery("Key", _ => Assert.Fail("The pick was cancelled."));
        // The request to drop a file may appear only once the picker says that it waits for one.
        game.RunFrames(3);
        Assert.Null(PopupDropPicture.instance);

        game.PhotoPicker.IsWaitingForDrop = true;
        game.RunFrames(2);
        Assert.True(game.Shows("Drop a picture"));

        game.Click("Cancel");
        // A file that arrives after the cancel must be ignored, or the callback fails the test.
        game.PhotoPicker.Choose(new Texture(2, 2).EncodePng());
        Assert.Null(PopupDropPicture.instance);
    }
}
