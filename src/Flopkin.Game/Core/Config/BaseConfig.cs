using System.Diagnostics.CodeAnalysis;

namespace Flopkin.Game.Core.Config;

/// <summary>A record that is known by a code name.</summary>
public class BaseConfig
{
    /// <summary>Null only in records that nobody looks up by name, such as one that is a whole file.</summary>
    [AllowNull]
    public string CodeName = null;
}
