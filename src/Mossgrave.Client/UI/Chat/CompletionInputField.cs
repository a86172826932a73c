namespace Mossgrave.Client;

/// <summary>The chat's input, which suggests the rest of a command.</summary>
public sealed class CompletionInputField : InputField
{
    public readonly InputCompletion inputCompletion;

    public CompletionInputField(InputFieldStyle style, string placeholder, InputCompletionSetting grammar)
        : base(style, placeholder)
    {
        inputCompletion = new InputCompletion(this, grammar);
        inputCompletion.selectEvent += () => UIManager.instance.onInput += checkInput;
        Changed += keepTypedSpace;
    }

    public void checkInput(Key key) => inputCompletion.checkInput(key);

    protected override void OnSelect()
    {
        base.OnSelect();
        inputCompletion.select();
        inputCompletion.checkCompletion(Text);
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        if (Instance<UIManager>.Current is { } manager) manager.onInput -= checkInput;
    }

    protected override bool OnKey(InputEvent input)
    {
        var suggestions = inputCompletion.possibleCompletions;
        if (input.Key == Key.Enter && suggestions.Contains(Text)) suggestions.Clear();

        // The field's own Enter would end the edit, and the word just completed would be thrown away with the line.
        if (input.Key != Key.Enter || suggestions.Count == 0) return base.OnKey(input);

        inputCompletion.onSubmit(Text);
        return true;
    }

    /// <summary>Completion uses up the space that accepted it, which would glue the next word to the command.</summary>
    private void keepTypedSpace(string typed)
    {
        if (typed.EndsWith(' ') && !Text.EndsWith(' ')) Set(Text + ' ', notify: true);
    }
}
