/*
 * Chainable setters for labels: each passes With a lambda that sets one property. The result keeps
 * the label's own type T, so a subclass is not lost along a chain. Shadowed and Outlined both
 * write Effect, and TextCentered and TextRight both write TextAlign, so they replace each other
 * rather than add up.
 */
using Mossgrave.Engine.Text;

namespace Mossgrave.Engine.UI;

/// <inheritdoc cref="WidgetExtensions"/>
public static class LabelExtensions
{
    extension<T>(T label) where T : Label
    {
        public T Colored(Color color) => label.With(l => l.Color = color);

        public T InBold() => label.With(l => l.Bold = true);

        public T InSize(float size) => label.With(l => l.FontSize = size);

        public T WithMarkup() => label.With(l => l.Rich = true);

        public T Wrapped() => label.With(l => l.Wrap = true);

        public T Truncated() => label.With(l => l.Ellipsis = true);

        public T Shadowed() => label.With(l => l.Effect = TextEffect.Shadow);

        public T Outlined() => label.With(l => l.Effect = TextEffect.Outline);

        public T TextCentered() => label.With(l => l.TextAlign = TextAlign.Center);

        public T TextRight() => label.With(l => l.TextAlign = TextAlign.Right);

        public T TextTop() => label.With(l => l.VerticalAlign = Align.Start);
    }
}
