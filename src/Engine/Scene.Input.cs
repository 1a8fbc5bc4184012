using System.Numerics;

namespace ZozaOffice.Engine;

// Input: one hit test for the mouse and scripts alike, and the press that completes a click.
public sealed partial class Scene
{
    /// <summary>The topmost active object at a canvas point that takes input: screen space first, then the world.</summary>
    public GameObject? HitTest(Vector2 canvasPoint)
    {
        _ = Objects; // lays the order out again, outside a frame
        // a control added since the order was laid out is found only by a walk of every object
        var objs = hierarchyDirty ? ordered : ActivePointerTargets();
        for (int i = objs.Count - 1; i >= 0; i--)
        {
            var o = objs[i];
            if (o.Space != Space.Screen || !o.ActiveInHierarchy || !BlocksInput(o)) continue;
            if (o.ScreenRect.Contains(canvasPoint)) return o;
        }
        var world = Camera.ScreenToWorld(canvasPoint);
        for (int i = objs.Count - 1; i >= 0; i--)
        {
            var o = objs[i];
            if (o.Space != Space.World || !o.ActiveInHierarchy || !BlocksInput(o)) continue;
            if (o.WorldRect.Contains(world)) return o;
        }
        return null;
    }

    // the objects with a control that were active when the activation stamp last moved; each is
    // still asked, so one destroyed since is passed over
    readonly List<GameObject> activePointers = new();
    long activePointersStamp = -1;
    bool activePointersValid;

    List<GameObject> ActivePointerTargets()
    {
        if (activePointersValid && activePointersStamp == ActivationStamp) return activePointers;
        activePointers.Clear();
        for (int i = 0; i < pointerTargets.Count; i++)
            if (pointerTargets[i].ActiveInHierarchy) activePointers.Add(pointerTargets[i]);
        activePointersStamp = ActivationStamp;
        activePointersValid = true;
        return activePointers;
    }

    static bool BlocksInput(GameObject o)
    {
        var bs = o.BehaviourList;
        for (int i = 0; i < bs.Count; i++)
            if (bs[i] is IPointerTarget t && t.BlocksPointer) return true;
        return false;
    }

    /// <summary>The object that would receive a press at the point: the hit object or its nearest ancestor with a handler.</summary>
    public IPointerTarget? Receiver(Vector2 canvasPoint)
    {
        for (var o = HitTest(canvasPoint); o != null; o = o.Parent)
        {
            var bs = o.BehaviourList;
            for (int i = 0; i < bs.Count; i++)
                if (bs[i] is IPointerTarget t && t.HandlesPress && bs[i].IsActive) return t;
        }
        return null;
    }

    IPointerTarget? pressed;

    public IPointerTarget? Pressed => pressed;

    public void PointerDown(Vector2 canvasPoint) => pressed = Receiver(canvasPoint);

    /// <summary>Completes a click when the pointer is released over the control it went down on.</summary>
    public void PointerUp(Vector2 canvasPoint)
    {
        var target = pressed;
        pressed = null;
        if (target != null && Receiver(canvasPoint) == target) target.OnPress();
    }

    /// <summary>A whole click at one point, as a script's press does it.</summary>
    public IPointerTarget? Click(Vector2 canvasPoint)
    {
        var target = Receiver(canvasPoint);
        PointerDown(canvasPoint);
        PointerUp(canvasPoint);
        return target;
    }
}

/// <summary>Something the hit test can find; BlocksPointer makes it cover what lies under it.</summary>
public interface IPointerTarget
{
    bool BlocksPointer { get; }
    bool HandlesPress { get; }
    void OnPress();
}

public sealed partial class Scene
{
    /// <summary>Delivers a key at once, as a press is delivered: to the first active behaviour that
    /// answers keys. False when none was there to hear it.</summary>
    public bool PressKey(GameKey key)
    {
        var bs = AllBehaviours;
        for (int i = 0; i < bs.Count; i++)
        {
            if (bs[i] is not IKeyReceiver r || !bs[i].IsActive) continue;
            Invoke(bs[i], () => r.OnKey(key));
            return true;
        }
        return false;
    }
}
