using System.Numerics;
using ToyPhone.Platform;

namespace ToyPhone.Desktop;

/// <summary>
/// Mouse and touch as the one pointer: the first finger is the pointer, a second one lets go of
/// whatever is held, and nothing more is pressed until every finger is up.
/// </summary>
public sealed class PointerRouter(PointerInput input)
{
    readonly HashSet<ulong> fingers = [];
    ulong primary;
    bool cancelled;

    public void MouseDown(Vector2 pixel) => input.Down(pixel);

    public void MouseMove(Vector2 pixel) => input.Move(pixel);

    public void MouseUp(Vector2 pixel) => input.Up(pixel);

    public void FingerDown(ulong finger, Vector2 pixel)
    {
        fingers.Add(finger);
        if (fingers.Count == 1)
        {
            primary = finger;
            cancelled = false;
            input.Down(pixel);
        }
        else if (!cancelled)
        {
            cancelled = true;
            input.Cancel();
        }
    }

    public void FingerMove(ulong finger, Vector2 pixel)
    {
        if (finger == primary && !cancelled)
            input.Move(pixel);
    }

    public void FingerUp(ulong finger, Vector2 pixel, bool canceledBySystem = false)
    {
        if (!fingers.Remove(finger))
            return;
        if (finger == primary && !cancelled)
        {
            cancelled = true;
            if (canceledBySystem)
                input.Cancel();
            else
                input.Up(pixel);
        }
    }

    /// <summary>Focus lost or the pointer left the window.</summary>
    public void Cancel() => input.Cancel();
}
