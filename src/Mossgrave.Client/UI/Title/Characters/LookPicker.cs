namespace Mossgrave.Client;

/// <summary>Steps round a ring of choices, and says which of how many is chosen.</summary>
public sealed class LookPicker : Row
{
    public readonly Button down, up;

    private readonly string caption;
    private readonly int[] choices;
    private readonly Label text = Skin.Text().TextCentered();
    private int position;

    public LookPicker(string caption, int[] choices, Action pressedDown, Action pressedUp) : base(gap: 2)
    {
        (this.caption, this.choices) = (caption, choices);
        Add(down = Skin.IconButton("arrow-left", pressedDown).Silent(),
            Skin.Inset(text).Padded(4, 3, 4, 4).Grow(),
            up = Skin.IconButton("arrow-right", pressedUp).Silent());
        // Moves nothing, but writes the first caption, such as "Hair 1/4".
        step(0);
    }

    public int chosen => choices[position];

    public void step(int by)
    {
        // Adding the length keeps a step back from going negative: with four choices, position 0
        // and by -1 give (0 - 1 + 4) % 4 = 3. This holds for steps back no longer than the list.
        position = (position + by + choices.Length) % choices.Length;
        text.Text = $"{caption} {position + 1}/{choices.Length}";
    }
}
