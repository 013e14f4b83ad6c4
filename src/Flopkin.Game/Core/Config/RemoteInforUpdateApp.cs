using System.Text.Json.Serialization;

namespace Flopkin.Game.Core.Config;

/// <summary>What is new in the game: a few pictures and a few lines.</summary>
public sealed class RemoteInforUpdateApp : IJsonOnDeserialized
{
    public List<TextureSave> TextureConfig = [];
    public List<string> ContentText = [];

    /// <summary>The pictures that can be read, in order.</summary>
    public IEnumerable<Texture> TextureIcon() => TextureConfig.Select(saved => Texture.Decode(saved.ToBytes())).OfType<Texture>();

    void IJsonOnDeserialized.OnDeserialized() => Json.RefuseNulls([.. TextureConfig, .. ContentText]);
}
