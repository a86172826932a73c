/*
 * Holds the text that InputField edits, as indices into a string of UTF-16 units. Caret moves go
 * through MoveTo, which keeps the caret within the text and out of the middle of a surrogate pair.
 * Insert is the one edit: typing, erasing and cutting all replace the selection, the last two with
 * an empty string.
 */
namespace Mossgrave.Engine.UI;

/// <summary>A text with a caret and a selection. The selection runs between the caret and the anchor.</summary>
internal sealed class TextBuffer
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    public string SelectedText => Text[SelectionStart..SelectionEnd];

    public void Reset(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool extend)
    {
        index = Math.Clamp(index, 0, Text.Length);
        // An index between the halves of a pair moves back to its start: in a letter followed by
        // an emoji, 2 becomes 1.
        Caret = SplitsCharacter(index) ? index - 1 : index;
        if (!extend)
            anchor = Caret;
    }

    public void Select(int start, int end)
    {
        MoveTo(start, extend: false);
        MoveTo(end, extend: true);
    }

    /// <summary>
    /// Grows both ways from the index up to white space; with white space on both sides the
    /// selection is empty.
    /// </summary>
    public void SelectWordAt(int index)
    {
        int start = index, end = index;
        while (start > 0 && !char.IsWhiteSpace(Text[start - 1]))
            start--;
        while (end < Text.Length && !char.IsWhiteSpace(Text[end]))
            end++;
        Select(start, end);
    }

    /// <summary>Replaces the selection with as much of <paramref name="text"/> as keeps the whole within the limit.</summary>
    public void Insert(string text, int limit)
    {
        // Selected characters free their room: a limit of 10, a text of 8 and 3 selected leave 5.
        // A text already over the limit leaves 0, yet erasing still works.
        int room = Math.Max(0, limit - (Text.Length - (SelectionEnd - SelectionStart)));
        // If the cut would fall inside a pair, its first half is dropped as well.
        if (text.Length > room)
            text = text[..(char.IsLowSurrogate(text[room]) ? Math.Max(0, room - 1) : room)];

        int start = SelectionStart;
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(SelectionEnd));
        MoveTo(start + text.Length, extend: false);
    }

    /// <summary>The index one character or one word from the caret; <paramref name="direction"/> is -1 or 1.</summary>
    public int Step(int direction, bool byWord)
    {
        int index = Caret;
        // May return -1 or one past the end; MoveTo clamps it.
        if (!byWord)
            return index + (SplitsCharacter(index + direction) ? 2 * direction : direction);

        // White space is crossed first, then the word: in "ab cd", moving right from 2 gives 5,
        // and left from 5 gives 3. Next returns null at either end, which stops both loops.
        while (Next(index, direction) is { } space && char.IsWhiteSpace(space))
            index += direction;
        while (Next(index, direction) is { } letter && !char.IsWhiteSpace(letter))
            index += direction;
        return index;
    }

    private char? Next(int index, int direction)
    {
        int at = direction < 0 ? index - 1 : index;
        return at >= 0 && at < Text.Length ? Text[at] : null;
    }

    private bool SplitsCharacter(int index) =>
        index > 0 && index < Text.Length && char.IsSurrogatePair(Text[index - 1], Text[index]);
}
