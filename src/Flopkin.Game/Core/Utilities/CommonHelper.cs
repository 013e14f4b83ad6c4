namespace Flopkin.Game.Core.Utilities;

public static class CommonHelper
{
    public static string GetFullNameBattleClass(string className) => $"Battle.{className}";

    /// <summary>A new object of the class with that full name; null when no loaded code defines it.</summary>
    public static object? GetInstance(string strFullyQualifiedName, params object?[] argus) =>
        AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(strFullyQualifiedName)).OfType<Type>()
            .Select(type => Activator.CreateInstance(type, argus)).FirstOrDefault();
}
