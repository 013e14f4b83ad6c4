using System.Text.RegularExpressions;

namespace Flopkin.Game.Creator;

/// <summary>Brings the player's pictures into the game, and turns textures into saved records and back.</summary>
public sealed partial class PhotoManager : Component
{
    /// <summary>The longer side of an imported picture. It bounds the save, where a byte takes some sixteen characters.</summary>
    private const int MaxSide = 64;

    private const float NoticeSeconds = 4;
    private const float OpeningNoticeSeconds = 30;

    // A file this long is no photograph, and reading it would take the memory that shrinking saves.
    private const long MaxFileBytes = 256L << 20;

    private const string Refusal = "Cannot use that file: ";

    // Counts the picks, so that a picture still being read when its pick was cancelled is never handed over.
    private int picks;
    private int filesBeingRead;

    /// <summary>A chosen file is being read, away from the game's thread, and its picture or refusal is yet to come.</summary>
    public bool IsOpening => filesBeingRead > 0;

    public TextureSave MakeSavePhoto(Texture texture) => SaveByte(RenderTextureToTexture2D(texture).EncodePng(), texture.Size);

    /// <summary>A copy whose pixels can be read and changed, also of shared art.</summary>
    public Texture RenderTextureToTexture2D(Texture texture) => texture.Clone();

    /// <summary>The text with every run of white space replaced by one blank.</summary>
    public static string AllStringToOneLine(string word) => WhiteSpace().Replace(word, " ");

    public TextureSave SaveByte(byte[] byteArray, Vector2 size)
    {
        Log.Debug("saved");
        return TextureSave.FromBytes(byteArray, size);
    }

    /// <inheritdoc cref="TextureSave.ToBytes"/>
    public byte[]? LoadBytes(TextureSave data)
    {
        Log.Debug("Loaded");
        return data.ToBytes();
    }

    /// <summary>Null when the record is absent, empty or damaged.</summary>
    public Texture? LoadPhotoSave(TextureSave? data)
    {
        if (data is null or { InformationInBytes: [] })
            return null;

        var texture = Texture.Decode(LoadBytes(data));
        if (texture is null)
            Log.Warning("A saved picture could not be read");
        texture?.Filter = TextureFilter.Point;
        return texture;
    }

    /// <summary>Shows the record's picture. Where it holds none, the image keeps what it showed.</summary>
    public void LoadPhotoSaveToImage(Image image, TextureSave? data)
    {
        if (LoadPhotoSave(data) is { } texture)
            image.Sprite = texture.ToSprite();
    }

    /// <inheritdoc cref="LoadPhotoSaveToImage"/>
    public void LoadPhotoSave(Image rawImage, TextureSave? data) => LoadPhotoSaveToImage(rawImage, data);

    /// <summary>Closes the file dialog, and drops a picture that is still being read.</summary>
    public void Cancel()
    {
        picks++;
        Singleton.Require<IPhotoPicker>().Cancel();
    }

    /// <summary>A desktop grants no permissions: choosing a file is the consent.</summary>
    public void AskPermissionGal(Image rawImage) => PickPhotoGallery("", rawImage);

    /// <summary>A pick for an icon: the picture is on the image by the time it is handed over.</summary>
    public void PickPhotoGallery(string key, Image image, Action<Texture>? arrived = null) => Pick(picture =>
    {
        var shown = InputImage(picture, image, key);
        arrived?.Invoke(shown);
    });

    /// <summary>
    /// Lets the player choose a picture, which is shrunk, cached under the key and handed over in a later frame. Nothing is
    /// changed or called when the player cancels or the file is no picture.
    /// </summary>
    public void PickPhotoGallery(string key, Action<Texture> arrived) => Pick(picture => arrived(InputTexture(picture, key)));

    /// <summary><see cref="InputTexture"/>, with the result put on the image.</summary>
    public Texture InputImage(Texture texture2D, Image rawImage, string key)
    {
        var texture = InputTexture(texture2D, key);
        rawImage.Sprite = GUIManager.Instance.GetOrCreateSpriteMod(key);
        return texture;
    }

    public static Texture Scaled(Texture src, int width, int height, TextureFilter mode) => src.Resized(width, height, mode);

    /// <summary>The picture, shrunk where it is too large, and now cached under the key.</summary>
    public Texture InputTexture(Texture texture2D, string key)
    {
        texture2D.Filter = TextureFilter.Point;
        var longer = Math.Max(texture2D.Width, texture2D.Height);
        if (longer > MaxSide)
            texture2D = Scaled(texture2D, Shrunk(texture2D.Width), Shrunk(texture2D.Height), TextureFilter.Point);
        GUIManager.Instance.AddOrChangeTexture2DModCache(key, texture2D);
        return texture2D;

        int Shrunk(long side) => (int)Math.Max(side * MaxSide / longer, 1);
    }

    /// <summary>The picture in a file at its full size; null when there is none to be read.</summary>
    public Texture? GetTexture2DIOS(string path)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"{path} could not be read", fault);
            return null;
        }
    }

    // A large photograph takes a good part of a second to decode, which no frame may wait for.
    private void OpenInBackground(string path, int pick, Action<Texture> arrived)
    {
        var reading = Task.Run(() => Open(path));
        filesBeingRead++;
        var notice = reading.IsCompleted ? null : PopupMessage.Create("Opening the picture…", PopupMessage.Ink, OpeningNoticeSeconds);
        this.WhenDone(reading, Settle, fault =>
        {
            Log.Error($"{path} could not be read", fault);
            Settle((null, Refusal + "it could not be read."));
        });

        void Settle((Texture? Picture, string? Refusal) result)
        {
            filesBeingRead--;
            if (notice is not null && PopupMessage.instance == notice)
                notice.OnCloseBtnClick();
            if (pick != picks)
                return;
            if (result.Picture is { } picture)
                arrived(picture);
            else
                PopupMessage.Create(result.Refusal!, Color.Red, NoticeSeconds);
        }
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();

    /// <summary>The file's picture at the size that is kept, or why there is none.</summary>
    private static (Texture? Picture, string? Refusal) Open(string path)
    {
        try
        {
            if (Directory.Exists(path))
                return (null, Refusal + "it is a folder.");
            if (!File.Exists(path))
                return (null, Refusal + "it was not found.");
            if (ReadAtMost(path, MaxFileBytes) is not { } bytes)
                return (null, Refusal + "it is far too large for a picture.");

            var picture = Texture.DecodeShrunk(bytes, MaxSide, out var fault);
            return (picture, picture is not null ? null : Refusal + fault switch
            {
                PictureFault.Empty => "it is empty.",
                PictureFault.NotAPicture => "it is not a PNG, JPEG or WebP picture.",
                PictureFault.TooLarge => "the picture has too many pixels.",
                _ => "the picture is cut short or damaged.",
            });
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return (null, Refusal + fault.Message);
        }
    }

    // A device tells no length, and may never end, so what it gives is counted as it comes.
    private static byte[]? ReadAtMost(string path, long limit)
    {
        using var stream = File.OpenRead(path);
        if (stream.CanSeek && stream.Length > 0)
        {
            if (stream.Length > limit)
                return null;
            var whole = new byte[stream.Length];
            stream.ReadExactly(whole);
            return whole;
        }

        using var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (var read = stream.Read(buffer); read > 0; read = stream.Read(buffer))
        {
            if (bytes.Length + read > limit)
                return null;
            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
    }

    private void Pick(Action<Texture> arrived)
    {
        var picker = Singleton.Require<IPhotoPicker>();
        var isAnswered = false;
        var pick = ++picks;
        picker.Pick(path =>
        {
            isAnswered = true;
            Log.Debug("Image path: " + path);
            if (path is not null)
                OpenInBackground(path, pick, arrived);
        });

        After(Wait.Until(() => isAnswered || picker.IsWaitingForDrop), () =>
        {
            if (!isAnswered)
                PopupDropPicture.Create();
        });
    }
}
