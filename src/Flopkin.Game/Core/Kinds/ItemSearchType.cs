namespace Flopkin.Game.Core.Kinds;

/// <summary>Which items a lookup may find: any, held ones or free ones.</summary>
public enum ItemSearchType
{
    ALL,
    Used,
    Void,
}
