/*
 * Sets image properties in a chain, with T keeping the caller's own image type from call to call.
 */
namespace Mossgrave.Engine.UI;

/// <inheritdoc cref="WidgetExtensions"/>
public static class ImageExtensions
{
    extension<T>(T image) where T : Image
    {
        public T Tinted(Color color) => image.With(i => i.Color = color);

        public T Fitted(ImageFit fit = ImageFit.WholePixels) => image.With(i => i.Fit = fit);

        // The property clamps the amount, so 1.5 becomes 1.
        public T Filled(FillFrom from, float amount = 1) => image.With(i => (i.FillFrom, i.FillAmount) = (from, amount));
    }
}
