using System.Collections.Concurrent;
using System.Reflection;
using Flopkin.Platform.Physics;

namespace Flopkin.Platform.Scenes;

// What physics tells a component. It comes after the step, when the world may be changed freely, and goes to the running
// components of the collider's object and of its body's.
public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, Notice> NoticesByType = new();

    private const Notice TriggerNotices = Notice.TriggerEnter | Notice.TriggerStay | Notice.TriggerExit;

    private Notice notices;

    /// <summary>Passes a notice to those components of the object that override its callback.</summary>
    internal static void Tell(SceneObject listener, Notice notice, in Contact contact, Joint? joint = null)
    {
        if ((listener.Notices & notice) == 0)
            return;

        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } component && (component.notices & notice) != 0)
                component.Hear(notice, contact, joint);
        }
    }

    internal bool HearsTriggers => (notices & TriggerNotices) != 0;

    /// <summary>The layers that the components' trigger callbacks act on, together; none when no component has one.</summary>
    internal static LayerMask TriggerLayersOf(SceneObject listener)
    {
        if ((listener.Notices & TriggerNotices) == 0)
            return LayerMask.None;

        var (layers, components) = (LayerMask.None, listener.Components);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].HearsTriggers)
                layers |= components[i].TriggerLayers;
        }

        return layers;
    }

    /// <summary>Two solid colliders have begun to touch.</summary>
    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>Each later step in which they still touch.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    /// <summary>They have parted, or the other one was switched off or destroyed. There are no points.</summary>
    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>Two colliders, at least one a trigger, have begun to overlap. A fast trigger meets things in their order.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Each later step in which they still overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They have parted, or the other one was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>
    /// The layers of the others that the trigger callbacks act on. An overlap that neither side acts on is not worked out at
    /// all: in a crowd, bullets cross many fists that neither hurt nor are hurt by them. It is read when first needed after a
    /// component was added to the object or taken off it, and should not change after that.
    /// </summary>
    protected virtual LayerMask TriggerLayers => LayerMask.All;

    /// <summary>A joint on this object was torn. It holds nothing any more, and is destroyed at the end of the frame.</summary>
    protected virtual void OnJointBreak(Joint joint) { }

    private static Notice OverriddenNotices(Type type) =>
        Enum.GetValues<Notice>().Where(notice => Overrides(type, $"On{notice}")).Aggregate(default(Notice), (all, one) => all | one);

    private static bool Overrides(Type type, string callback) =>
        type.GetMember(callback, MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic).Cast<MethodInfo>().Any(method =>
            method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component));

    private void ListenForNotices()
    {
        notices = NoticesByType.GetOrAdd(GetType(), OverriddenNotices);
        Object.Notices |= notices;
    }

    private void Hear(Notice notice, in Contact contact, Joint? joint)
    {
        try
        {
            switch (notice)
            {
                case Notice.ContactEnter: OnContactEnter(contact); break;
                case Notice.ContactStay: OnContactStay(contact); break;
                case Notice.ContactExit: OnContactExit(contact); break;
                case Notice.TriggerEnter: OnTriggerEnter(contact.Other); break;
                case Notice.TriggerStay: OnTriggerStay(contact.Other); break;
                case Notice.TriggerExit: OnTriggerExit(contact.Other); break;
                case Notice.JointBreak: OnJointBreak(joint!); break;
            }
        }
        catch (Exception fault) when (Object.Engine.Absorbs(fault, ToString()))
        {
        }
    }
}
