/*
 * Compares the window's state with what the engine was last told and passes on the differences.
 * Poll runs once before each batch of frames: first focus and minimising, then the mouse together
 * with Escape, then the keyboard. The engine decides whether the cursor is captured, and the
 * window follows at the next poll. Fields remember the last reported state, so steady conditions
 * cause no repeated notices.
 */
using Raylib_cs;
using MouseButton = Nubbo.Platform.MouseButton;

namespace Nubbo.Desktop;

/// <summary>Turns what happens in the window into the engine's input events and notices.</summary>
internal sealed class WindowInput(Engine engine, GameWindow window, bool devKeys)
{
    /// <summary>Capturing warps the cursor, and the jump that follows is not the player's doing.</summary>
    private const int PollsToSettleCapture = 3;

    // Escape comes with the mouse's buttons, in its place among them.
    private readonly Dictionary<KeyboardKey, Key> _keys = Enum.GetValues<Key>()
        .Where(key => key != Key.Escape && (devKeys || key is not (Key.U or Key.L)))
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    private readonly MouseButtonQueue _buttons = new();
    /// <summary>
    /// Holds the keys the engine was last told are down. Press adds only keys found in _keys, so
    /// looking a held key up there can't fail.
    /// </summary>
    private readonly HashSet<KeyboardKey> _heldKeys = [];
    private bool _hasFocus = true;
    private bool _isMinimised;
    private bool _isCaptured;
    private int _pollsSinceCapture;

    public void Poll()
    {
        PollWindow();
        PollMouse();
        PollKeyboard();
    }

    private void PollWindow()
    {
        // The flag flips only when it differs from the window, so each change is reported once. It
        // starts true, so a window that opens without focus is reported at the first poll.
        if (Raylib.IsWindowFocused() != _hasFocus)
            engine.NotifyFocus(_hasFocus = !_hasFocus);
        if (Raylib.IsWindowMinimized() != _isMinimised)
            engine.NotifyPause(_isMinimised = !_isMinimised);
    }

    private void PollMouse()
    {
        if (engine.Input.IsCursorCaptured != _isCaptured)
            SetCaptured(!_isCaptured);

        while (_buttons.TryTake(out var change))
        {
            if (change.Button == WatchedButton.Escape)
            {
                engine.Input.SetKey(Key.Escape, change.IsDown);
                continue;
            }

            // The pointer moves first, so the button acts where it was pressed and not where the
            // cursor has gone since.
            engine.Input.MoveMouseTo(window.ToScreenPoint(change.Point));
            engine.Input.SetButton(change.Button == WatchedButton.Left ? MouseButton.Left : MouseButton.Right, change.IsDown);
        }

        // A free cursor reports its position, a captured one its movement. The first three polls
        // after capture are dropped and the fourth counts. Y is negated because the window counts
        // downwards and the game upwards.
        if (!_isCaptured)
            engine.Input.MoveMouseTo(window.ToScreenPoint(Raylib.GetMousePosition()));
        else if (++_pollsSinceCapture > PollsToSettleCapture)
            engine.Input.MoveMouseBy(Raylib.GetMouseDelta() * new Vector2(1, -1));

        engine.Input.TurnWheel(Raylib.GetMouseWheelMoveV());
    }

    private void SetCaptured(bool isCaptured)
    {
        _isCaptured = isCaptured;
        _pollsSinceCapture = 0;
        if (isCaptured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    private void PollKeyboard()
    {
        // The queue holds even the keys that were let go again before this poll.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            // F11 is handled here and never becomes a held key.
            if (pressed == KeyboardKey.F11)
                window.ToggleFullScreen();
            else if (_keys.ContainsKey(pressed))
                Press(pressed);
        }

        // A key tapped between two polls was pressed above and is released here in the same poll.
        // HashSet allows Remove during enumeration, and Press on a held key adds nothing, so the
        // loop stays valid.
        foreach (var held in _heldKeys)
        {
            if (!Raylib.IsKeyDown(held))
            {
                engine.Input.SetKey(_keys[held], isDown: false);
                _heldKeys.Remove(held);
            }
            else if (held is KeyboardKey.Backspace or KeyboardKey.Delete && Raylib.IsKeyPressedRepeat(held))
            {
                Press(held);
            }
        }

        // Raylib gives code points; one above U+FFFF becomes a surrogate pair, hence a string.
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            engine.Input.Type(char.ConvertFromUtf32(character));
    }

    private void Press(KeyboardKey key)
    {
        // A key already held is released first, so a repeat of Backspace reaches the engine as a
        // new press.
        if (!_heldKeys.Add(key))
            engine.Input.SetKey(_keys[key], isDown: false);
        engine.Input.SetKey(_keys[key], isDown: true);
    }
}
