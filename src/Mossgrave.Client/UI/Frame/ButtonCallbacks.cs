namespace Mossgrave.Client;

/// <summary>Tells its listeners when a control gains and loses the interface's selection.</summary>
public sealed class ButtonCallbacks
{
    public ButtonCallbacks(Control control)
    {
        control.Selected += () => onSelect?.Invoke();
        control.Deselected += () => onDeselect?.Invoke();
    }

    public event Action? onSelect, onDeselect;
}
