/*
 * Keeps held switches in one bit mask and those flipped since BeginFrame in another, and derives
 * presses and releases from the two.
 */
namespace Nubbo.Platform;

/// <summary>Up to 64 keys or buttons, each of which changes at most once a frame.</summary>
internal sealed class Switches
{
    private ulong _held;
    private ulong _changed;

    public bool HasAnyChanged => _changed != 0;

    public bool IsHeld(int index) => (_held >> index & 1) != 0;

    public bool WasPressed(int index) => HasChanged(index) && IsHeld(index);

    public bool WasReleased(int index) => HasChanged(index) && !IsHeld(index);

    public void BeginFrame() => _changed = 0;

    public bool TrySet(int index, bool isDown)
    {
        if (IsHeld(index) == isDown)
            return true;
        // False leaves the state alone: after down then up in one frame, the press stands and the
        // release must be offered again after BeginFrame.
        if (HasChanged(index))
            return false;

        _held ^= 1ul << index;
        _changed |= 1ul << index;
        return true;
    }

    private bool HasChanged(int index) => (_changed >> index & 1) != 0;
}
