namespace Mossgrave.Client;

/// <summary>Keeps a slider from 0 to 1 and a scroll view in step while it is enabled.</summary>
public sealed class ScrollWithSlider(Scroller view, Slider slider) : Behaviour
{
    protected override void OnEnable()
    {
        slider.Changed += UpdateScrollPosition;
        view.Scrolled += UpdateSliderValue;
    }

    protected override void OnDisable()
    {
        slider.Changed -= UpdateScrollPosition;
        view.Scrolled -= UpdateSliderValue;
    }

    private void UpdateScrollPosition(float value) => view.ScrollFraction = value;

    private void UpdateSliderValue() => slider.Value = view.ScrollFraction;
}
