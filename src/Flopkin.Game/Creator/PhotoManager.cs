namespace Flopkin.Game.Creator;

/// <summary>Brings the player's pictures into the game, and turns textures into saved records and back.</summary>
public sealed class PhotoManager : Component
{
    /// <summary>The longer side of an imported picture. It bounds the save, where a byte takes some sixteen characters.</summary>
    private const int MaxSide = 64;

    private const float NoticeSeconds = 4;

    public TextureSave MakeSavePhoto(Texture texture) => SaveByte(texture.EncodePng(), texture.Size);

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
            image.Sprite = new Sprite(texture);
    }

    /// <summary>A pick for an icon: the picture is on the image by the time it is handed over.</summary>
    public void PickPhotoGallery(string key, Image image, Action<Texture>? arrived = null) => PickPhotoGallery(key, texture =>
    {
        image.Sprite = GUIManager.Instance.GetOrCreateSpriteMod(key);
        arrived?.Invoke(texture);
    });

    /// <summary>
    /// Lets the player choose a picture, which is shrunk, cached under the key and handed over in a later frame. Nothing is
    /// changed or called when the player cancels or the file is no picture.
    /// </summary>
    public void PickPhotoGallery(string key, Action<Texture> arrived)
    {
        var picker = Singleton.Require<IPhotoPicker>();
        var isAnswered = false;
        picker.Pick(path =>
        {
            isAnswered = true;
            Log.Debug("Image path: " + path);
            if (path is null)
                return;

            if (GetTexture2DIOS(path) is { } picture)
                arrived(InputTexture(picture, key));
            else
                PopupMessage.Create("That file could not be opened as a picture", Color.Red, NoticeSeconds);
        });

        After(Wait.Until(() => isAnswered || picker.IsWaitingForDrop), () =>
        {
            if (!isAnswered)
                PopupDropPicture.Create();
        });
    }

    /// <summary>The picture, shrunk where it is too large, and now cached under the key.</summary>
    public Texture InputTexture(Texture texture2D, string key)
    {
        texture2D.Filter = TextureFilter.Point;
        var longer = Math.Max(texture2D.Width, texture2D.Height);
        if (longer > MaxSide)
            texture2D = texture2D.Resized(Shrunk(texture2D.Width), Shrunk(texture2D.Height), TextureFilter.Point);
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
}
