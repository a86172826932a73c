namespace Mossgrave.Client;

/// <summary>Shows arrows at the ends of a scroll view beyond which there is more.</summary>
public sealed class ScrollViewResizer(Scroller view, Widget upArrow, Widget downArrow) : Behaviour
{
    private const float SLACK = 1;

    /// <summary>A routine to run after the content has changed. It looks again once the frame's other changes are in.</summary>
    public IEnumerator<Wait> Refresh()
    {
        view.UpdateLayout();
        yield return Wait.EndOfFrame;
        if (IsLive) hideShowArrows();
    }

    public void hideShowArrows()
    {
        if (view.MaxScroll <= 0) upArrow.Visible = downArrow.Visible = false;
        else OnScroll();
    }

    public void OnScroll()
    {
        if (view.MaxScroll <= 0) return;

        upArrow.Visible = view.ScrollPosition > SLACK;
        downArrow.Visible = view.ScrollPosition < view.MaxScroll - SLACK;
    }

    protected override void OnEnable() => view.Scrolled += OnScroll;

    protected override void OnDisable() => view.Scrolled -= OnScroll;
}
