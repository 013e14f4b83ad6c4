namespace Flopkin.Platform.Scenes;

/// <summary>The running components that override one callback, in the order they joined. They may come and go during a run.</summary>
internal sealed class PhaseList(Phase phase)
{
    // Closing gaps visits every member, and in a battle some leave in every frame.
    private const int MembersPerGap = 8;

    private readonly List<Component?> members = [];
    private int gaps;

    public void Add(Component component)
    {
        component.Slots[(int)phase] = members.Count;
        members.Add(component);
    }

    public void Remove(Component component)
    {
        members[component.Slots[(int)phase]] = null;
        gaps++;
    }

    public void Run()
    {
        // Whoever joins now waits for the next run, so nothing is called twice by being switched off and on.
        var count = members.Count;
        for (var i = 0; i < count; i++)
        {
            if (i + Prefetch.Lead < count)
            {
                Prefetch.Of(members[i + Prefetch.Lead]);
                members[i + Prefetch.Lead / 2]?.PrefetchParts();
            }

            members[i]?.Call((Callback)phase);
        }
    }

    public void CloseGaps()
    {
        if (gaps * MembersPerGap <= members.Count)
            return;

        gaps = 0;
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
            members[i]!.Slots[(int)phase] = i;
    }
}
