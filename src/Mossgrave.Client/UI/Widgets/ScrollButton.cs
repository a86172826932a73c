namespace Mossgrave.Client;

/// <summary>Makes a button move a scroll view on by one row, ending on a row's edge.</summary>
public sealed class ScrollButton
{
    private readonly Scroller scrollRect;
    private readonly float scrollOffsetPixels, scrollOffset;

    /// <param name="scrollOffsetPixels">The height of a row; negative to scroll back.</param>
    /// <param name="scrollOffset">Positive rounds the number of rows up, anything else down.</param>
    public ScrollButton(Button button, Scroller scrollRect, float scrollOffsetPixels, float scrollOffset = 0)
    {
        (this.scrollRect, this.scrollOffsetPixels, this.scrollOffset) = (scrollRect, scrollOffsetPixels, scrollOffset);
        button.Clicked += scrollView;
    }

    public void scrollView()
    {
        float position = scrollRect.ScrollPosition;
        float rows = (position + scrollOffsetPixels) / scrollOffsetPixels;
        scrollRect.ScrollBy(scrollOffsetPixels * (scrollOffset > 0 ? MathF.Ceiling(rows) : MathF.Floor(rows)) - position);
    }
}
