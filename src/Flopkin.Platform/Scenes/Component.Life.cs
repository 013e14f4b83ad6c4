/*
 * Takes a component from attached through created, enabled and started to disabled and destroyed,
 * calling its override at each change. Flags record how far it has come, and RefreshRunning
 * compares the wanted state with the present one, so a repeated call does nothing. The component
 * stands in the phase lists only while it is both running and started, which is why a new one
 * waits in the graph's queue for StartIfDue.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Flopkin.Platform.Scenes;

// How the engine takes a component through its life.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    private Phase[] phases = [];
    private bool isCreated;
    private bool isStarted;
    private bool isListed;

    /// <summary>The component's place in each phase's list, kept by <see cref="PhaseList"/>.</summary>
    internal PhaseSlots Slots;

    /// <summary>Runs the callbacks that a change of their objects' activity calls for.</summary>
    internal static void Refresh(List<Component> components)
    {
        // Two passes, so that each OnCreate in the list has run before the first OnEnable.
        foreach (var component in components)
            component.CreateIfDue();
        foreach (var component in components)
            component.RefreshRunning();
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} is already attached.");

        (Object, Transform) = (owner, owner.Transform);
        // The reflection is slow, so its result is kept per type and the array shared by that
        // type's components.
        phases = PhasesByType.GetOrAdd(GetType(), OverriddenPhases);
        ListenForNotices();
        IsDestroyed = owner.IsDestroyed;
    }

    internal void CreateIfDue()
    {
        if (isCreated || IsDestroyed || !Object.IsActive)
            return;

        isCreated = true;
        Call(Callback.Create);
    }

    internal void RefreshRunning()
    {
        var shouldRun = isCreated && Enabled && Object.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        // Set before the callback, so that an OnEnable that clears Enabled comes back here and
        // gets its OnDisable.
        IsRunning = shouldRun;
        // Switched off and on before its start, a component is queued twice; StartIfDue passes
        // over the second.
        if (shouldRun && !isStarted)
            Object.Engine.Graph.QueueStart(this);

        RefreshListed();
        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void StartIfDue()
    {
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        RefreshListed();
        Call(Callback.Start);
    }

    internal void NotifyDestroy()
    {
        if (!isCreated)
            return;

        // Without isCreated the component may not run, so RefreshRunning takes it off the lists
        // and calls OnDisable before OnDestroy. It also makes a second NotifyDestroy do nothing.
        isCreated = false;
        RefreshRunning();
        Call(Callback.Destroy);
    }

    internal void PrefetchParts() => OnPrefetch();

    internal void MarkDestroyed() => IsDestroyed = true;

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        NotifyDestroy();
        MarkDestroyed();
        Object.Remove(this);
    }

    internal void Call(Callback callback)
    {
        // A fault that the engine absorbs ends only this callback; any other goes on to the
        // caller.
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.EnterBackground: OnBackground(true); break;
                case Callback.LeaveBackground: OnBackground(false); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault) when (Object.Engine.Absorbs(fault, ToString()))
        {
        }
    }

    /// <summary>
    /// A phase counts when its method is declared below Component: a type that overrides or
    /// inherits an override of OnFrame gets Phase.Frame.
    /// </summary>
    private static Phase[] OverriddenPhases(Type type) =>
    [
        .. Enum.GetValues<Phase>().Where(phase =>
            type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ];

    private void RefreshListed()
    {
        if (isListed == (IsRunning && isStarted))
            return;

        isListed = !isListed;
        foreach (var phase in phases)
        {
            var list = Object.Engine.Graph.ListOf(phase);
            if (isListed)
                list.Add(this);
            else
                list.Remove(this);
        }
    }
}
