/*
 * Walks the references from an engine and tallies what it finds by kind, so that two moments of a
 * game can be compared. Of keeps a stack of things to visit; for each, KindOf gives the name and
 * amount to add, and HeldBy lists what to follow next. A set that compares by reference lets an
 * object be counted once and brings cycles to an end. The solver's bodies and joints are asked
 * from PhysicsWorld, since the walk does not enter the solver.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Flopkin.Tests.Endurance;

/// <summary>Counts what an engine keeps in memory, by following every reference from it.</summary>
public static class HeapCount
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static SortedDictionary<string, int> Of(Engine engine)
    {
        SortedDictionary<string, int> counts = new()
        {
            ["solver bodies"] = PhysicsWorld.BodyCount,
            ["solver joints"] = PhysicsWorld.JointCount,
        };
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>([engine]);
        while (waiting.TryPop(out var next))
        {
            if (KindOf(next) is var (kind, amount))
                counts[kind] = counts.GetValueOrDefault(kind) + amount;
            foreach (var held in HeldBy(next))
            {
                // Structs come out of reflection in a new box at each read, so they are never
                // found in the set and are followed each time for the references inside them.
                if (held is not (null or string) && seen.Add(held))
                    waiting.Push(held);
            }
        }

        return counts;
    }

    /// <summary>
    /// The first arm that fits decides, so Component comes after the kinds that have a name of
    /// their own. A delegate counts once per listener: an event with three handlers adds 3.
    /// </summary>
    private static (string Kind, int Amount)? KindOf(object thing) => thing switch
    {
        SceneObject => ("objects", 1),
        Body => ("bodies", 1),
        Joint => ("joints", 1),
        Tween => ("tweens", 1),
        Component => ("other components", 1),
        Routine => ("routines", 1),
        Texture { IsReadOnly: false } => ("textures", 1),
        Delegate listeners => ("subscriptions", listeners.GetInvocationList().Length),
        _ => null,
    };

    private static IEnumerable<object?> HeldBy(object thing) => thing switch
    {
        // Something destroyed counts while it is held, but what it holds in turn is a matter of how it died.
        SceneItem { IsDestroyed: true } => [],

        // The solver's spare buffers hold whatever was last in them.
        Simulation or Platform.Physics.Touch => [],
        _ when thing.GetType().Namespace?.Contains("Aether") == true => [],

        // The test's own records, and what all runs share.
        EngineOptions or ResourceStore or Template or DataSprite or SoundClip or Texture => [],
        MemberInfo or Task or System.Reflection.Pointer => [],
        Lazy<Texture> picture => picture.IsValueCreated ? [picture.Value] : [],
        Delegate listeners => listeners.GetInvocationList().Select(listener => listener.Target),
        Array array => HoldsReferences(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    /// <summary>
    /// A struct matters only if some field leads to a reference, so an array of plain numbers is
    /// not walked. Primitives must be ruled out first: Int32 has a field of type Int32, and looking
    /// into it would never end.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        !type.IsPrimitive && !type.IsPointer && (!type.IsValueType || FieldsOf(type).Length > 0);

    /// <summary>
    /// Reflection does not give a type the private fields of its base classes, so each level reads
    /// its own and adds those of the level above.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type? type) => type is null ? [] : Fields.GetOrAdd(type, static type =>
        [.. type.GetFields(OwnFields).Where(field => HoldsReferences(field.FieldType)), .. FieldsOf(type.BaseType)]);
}
