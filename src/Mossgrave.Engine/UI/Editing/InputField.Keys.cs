namespace Mossgrave.Engine.UI;

public partial class InputField
{
    private static string Clipboard
    {
        get => Runtime.Current.Host.Clipboard;
        set => Runtime.Current.Host.Clipboard = value;
    }

    /// <summary>Enters text at the caret as if the player had typed it.</summary>
    public void Type(string text)
    {
        string allowed = string.Concat(text.ReplaceLineEndings(IsMultiLine ? "\n" : " ").Where(IsAllowed));
        if (allowed.Length > 0)
            Replace(allowed);
    }

    /// <summary>A key went down, or repeated, while the field has the keyboard.</summary>
    /// <returns>Whether the field acted on it, so that the game does not act on it as well.</returns>
    protected internal virtual bool OnKey(InputEvent input)
    {
        bool shift = input.Modifiers.HasFlag(KeyModifiers.Shift);

        // AltGr arrives as Control with Alt, and types characters.
        bool control = (input.Modifiers & (KeyModifiers.Control | KeyModifiers.Alt)) == KeyModifiers.Control;
        if (CaretTarget(input.Key, shift, control) is { } target)
        {
            MoveCaret(target, extend: shift);
            return true;
        }

        switch (input.Key)
        {
            case Key.Backspace: Erase(-1, control); break;
            case Key.Delete: Erase(1, control); break;
            case Key.A when control: SelectAll(); break;
            case Key.C when control: Copy(); break;
            case Key.X when control: Cut(); break;
            case Key.V when control: Type(Clipboard); break;
            case Key.Enter when IsMultiLine: Type("\n"); break;
            case Key.Enter: Submit(input.IsRepeat); break;
            case Key.Tab: return SelectNeighbour(shift ? -1 : 1);

            // Leaving the field need not be all that Escape means: the game may close the field's window as well.
            case Key.Escape: Deselect(); return false;
            default: return false;
        }
        return true;
    }

    private int? CaretTarget(Key key, bool shift, bool control) => key switch
    {
        Key.Left when buffer.HasSelection && !shift => buffer.SelectionStart,
        Key.Right when buffer.HasSelection && !shift => buffer.SelectionEnd,
        Key.Left => buffer.Step(-1, byWord: control),
        Key.Right => buffer.Step(1, byWord: control),
        Key.Home => control ? 0 : Layout.LineStart(Layout.LineOf(buffer.Caret)),
        Key.End => control ? Text.Length : Layout.LineEnd(Layout.LineOf(buffer.Caret)),
        Key.Up when IsMultiLine => IndexLinesAway(-1),
        Key.Down when IsMultiLine => IndexLinesAway(1),
        _ => null,
    };

    private int IndexLinesAway(int lines) =>
        Layout.IndexAt(Layout.CaretAt(buffer.Caret) + new Vector2(0, (lines + 0.5f) * Layout.LineHeight));

    private bool IsAllowed(char character) =>
        (character == '\n' || !char.IsControl(character)) && (!DigitsOnly || char.IsAsciiDigit(character));

    private void Replace(string text)
    {
        string former = Text;
        buffer.Insert(text, CharacterLimit);
        caretMovedAt = Clock.Seconds;
        if (Text != former)
            Changed?.Invoke(Text);
    }

    private void Erase(int direction, bool byWord)
    {
        if (!buffer.HasSelection)
            buffer.MoveTo(buffer.Step(direction, byWord), extend: true);
        Replace("");
    }

    private void Copy()
    {
        if (buffer.HasSelection)
            Clipboard = buffer.SelectedText;
    }

    private void Cut()
    {
        Copy();
        Replace("");
    }

    /// <summary>
    /// The field keeps the keyboard, so that a name that was refused can be mended at once; whoever takes the text
    /// closes the window or deselects the field when the editing is done.
    /// </summary>
    private void Submit(bool isRepeat)
    {
        if (!isRepeat)
            Submitted?.Invoke(Text);
    }

    /// <summary>Passes the keyboard to the next field of the same canvas, if there is another.</summary>
    private bool SelectNeighbour(int direction)
    {
        var fields =
            Surface?.Tree().OfType<InputField>().Where(other => other is { IsShowing: true, IsInteractable: true }).ToList();
        if (fields is not { Count: > 1 })
            return false;

        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        next.Select();
        next.SelectAll();
        return true;
    }
}
