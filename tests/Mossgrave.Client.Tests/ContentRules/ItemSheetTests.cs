/*
 * Draws the items' icons, each in its own slot, on one large sheet, captures that sheet once
 * offscreen and compares the slots with one another. Drawing and reading back both ask SlotAt for
 * the position, so an icon's pixels are looked up where it was put. Items whose slots read the
 * same are reported together by name.
 */
using Mossgrave.Engine.Graphics;
using Mossgrave.Engine.Sdl;

namespace Mossgrave.Client.Tests;

public sealed class ItemSheetTests
{
    private const int Columns = 17, Pitch = 24, Margin = 12, Zoom = 3;

    /// <summary>Also leaves the contact sheet <c>Items.png</c>.</summary>
    [RenderFact]
    public void No_two_items_look_alike_in_their_slots()
    {
        var items = GameDatabase.read().items;
        // The row count rounds up: 18 items give (18 + 16) / 17 = 2 rows, and so a height of 2 *
        // 24 + 24 = 72.
        var area = new Rect(0, 0, Columns * Pitch + 2 * Margin, (items.Length + Columns - 1) / Columns * Pitch + 2 * Margin);
        var list = new DrawList((int)area.Width * Zoom, (int)area.Height * Zoom);
        list.PushTransform(Matrix3x2.CreateScale(Zoom));
        list.DrawSliced(Content.Sprite("ui", "window"), area, Color.White);
        foreach (var (index, item) in items.Index())
        {
            var (x, y) = SlotAt(index);
            list.DrawSliced(Content.Sprite("ui", "slot"), new Rect(x + 1, y + 1, 22, 22), Color.White);
            list.Draw(Content.Sprite("items", $"{item.itemId}"), new Rect(x + 4, y + 4, 16, 16), Color.White);
        }

        var sheet = OffscreenRenderer.Capture(list);
        Screenshots.Save("Items", sheet);

        using var offences = new Offences();
        foreach (var alike in items.Index().GroupBy(entry => PixelsOf(sheet, entry.Index), entry => entry.Item.name))
            offences.Unless(alike.Count() == 1, $"{string.Join(" and ", alike)} look the same.");
    }

    private static (int X, int Y) SlotAt(int index) => (Margin + index % Columns * Pitch, Margin + index / Columns * Pitch);

    private static string PixelsOf(Bitmap sheet, int index)
    {
        var (x, y) = SlotAt(index);
        // Takes one sample for each pixel before zooming: at = 25 is column 1, row 1 of the slot,
        // read at three times that position in the capture.
        return string.Concat(Enumerable.Range(0, Pitch * Pitch)
            .Select(at => sheet[(x + at % Pitch) * Zoom, (y + at / Pitch) * Zoom]));
    }
}
