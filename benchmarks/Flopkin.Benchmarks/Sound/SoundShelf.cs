/*
 * Finds sound clips by reflection instead of from a list, so a clip newly kept in a static field
 * of the game's assembly turns up without a change here. All walks the static fields of each type,
 * and Collect unpacks what they hold.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Flopkin.Content;

namespace Flopkin.Benchmarks.Sound;

/// <summary>Every sound the game holds: the table of named sounds, and the clips that their owners keep in static fields.</summary>
internal static class SoundShelf
{
    public static SoundClip[] All()
    {
        var found = new List<SoundClip>();
        // Static fields of an open generic type have no value to read until its type arguments are
        // known, so such types are left out.
        foreach (var type in typeof(Catalogue).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
                Collect(field.GetValue(null), found);
        }

        // One clip is kept per name, because names serve as file names and lookup keys. The
        // ordinal sort gives the same order on every machine.
        return [.. found.DistinctBy(clip => clip.Name).OrderBy(clip => clip.Name, StringComparer.Ordinal)];
    }

    private static void Collect(object? value, List<SoundClip> found)
    {
        switch (value)
        {
            case SoundClip clip:
                found.Add(clip);
                break;
            case Flopkin.Game.Core.Sounds.Sound row:
                found.Add(row.clip);
                break;
            // Tuples and collections may hold clips at any depth, hence the recursion. Strings are
            // excluded below because they too are enumerable, character by character.
            case ITuple tuple:
                for (var i = 0; i < tuple.Length; i++)
                    Collect(tuple[i], found);
                break;
            case IEnumerable items and not string:
                foreach (var item in items)
                    Collect(item, found);
                break;
        }
    }
}
