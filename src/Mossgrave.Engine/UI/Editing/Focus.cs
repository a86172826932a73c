/*
 * Tracks one selected widget and switches the host's text input as input fields gain or lose
 * selection. BeginFrame must run before the frame's events, since it records whether a field was
 * selected at the start; Take then passes events to that field.
 */
namespace Mossgrave.Engine.UI;

/// <summary>Knows the selected widget, and gives the keyboard to it when it is an input field.</summary>
internal sealed class Focus
{
    private bool typedThisFrame;

    public Widget? Selected { get; private set; }

    public bool IsTyping => typedThisFrame || Selected is InputField;

    public void BeginFrame()
    {
        if (Selected is { IsShowing: false } or { IsInteractable: false })
            Select(null);
        typedThisFrame = Selected is InputField;
    }

    public void Select(Widget? widget)
    {
        var former = Selected;
        if (widget == former)
            return;

        // Assigned before the callbacks, so they see the new selection and may call Select
        // themselves.
        Selected = widget;
        if (widget is InputField || former is InputField)
            Runtime.Current.Host.SetTextInput(widget is InputField);
        former?.OnDeselect();

        // The callback may have selected something else.
        if (Selected == widget)
            widget?.OnSelect();
    }

    /// <summary>
    /// Drops the selection without calling OnDeselect, unlike Select(null).
    /// </summary>
    public void Forget(Widget tree)
    {
        if (!tree.Contains(Selected))
            return;

        Selected = null;
        Runtime.Current.Host.SetTextInput(false);
    }

    public void Take(in InputEvent input)
    {
        if (Selected is not InputField field)
            return;

        typedThisFrame = true;
        if (input.Kind == InputKind.Text)
            field.Type(input.Text);
        else if (field.OnKey(input))
            InputQueue.Current.Keys.Use((int)input.Key);
    }
}
