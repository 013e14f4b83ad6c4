using System.Text.Json.Serialization;

namespace Flopkin.Game.Core.Config;

/// <summary>What is new in the game: a few pictures and a few lines.</summary>
public sealed class RemoteInforUpdateApp : IJsonOnDeserialized
{
    public List<TextureSave> TextureConfig = [];
    public List<string> ContentText = [];

    /// <summary>The pictures that can be read, in order.</summary>
    public IEnumerable<Texture> TextureIcon()
    {
        foreach (var texture in TextureConfig.Select(saved => Texture.Decode(LoadBytes(saved))).OfType<Texture>())
        {
            texture.Filter = TextureFilter.Point;
            yield return texture;
        }
    }

    public byte[]? LoadBytes(TextureSave textureSave) => GUIManager.Instance.photoManager.LoadBytes(textureSave);

    void IJsonOnDeserialized.OnDeserialized() => Json.RefuseNulls([.. TextureConfig, .. ContentText]);
}
