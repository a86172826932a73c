namespace Mossgrave.Client;

/// <summary>Suggests the rest of a command as a ghost behind a field's text. Space or Enter accepts the suggestion.</summary>
public sealed class InputCompletion : Behaviour
{
    public readonly Label completionText = new Label().Colored(TextColor.Faint).Hidden();
    public readonly List<InputCompletionSetting> settings;
    public readonly InputField inputField;
    public readonly List<string> possibleCompletions = [];

    private int currentCompletionIndex;
    private string[] tokens = [];
    private string lastString = "";

    public InputCompletion(InputField inputField, params IEnumerable<InputCompletionSetting> settings)
    {
        (this.inputField, this.settings) = (inputField, [.. settings]);
        inputField.Add(completionText);
        inputField.Changed += checkCompletion;
        inputField.Submitted += onSubmit;
    }

    /// <summary>Enter was pressed with nothing left to complete. Listen here, not to the field.</summary>
    public event Action<string>? submitEvent;

    public event Action? selectEvent, deselectEvent;

    private string suggestion => possibleCompletions[currentCompletionIndex];

    private string completedText => string.Join(' ', [.. tokens[..^1], suggestion]);

    public void select() => selectEvent?.Invoke();

    public void deselect() => deselectEvent?.Invoke();

    public void checkCompletion(string s)
    {
        if (s is "" or [' ', ..])
        {
            // Suggestions left over from erased text would be typed back in by Enter.
            possibleCompletions.Clear();
            showCompletion();
            return;
        }

        bool typedSpace = s.Length > lastString.Length && s[^1] == ' ';
        if (typedSpace && possibleCompletions.Count > 0 && tokens[^1] != suggestion)
        {
            completeString();
            return;
        }

        lastString = s;
        tokens = s.Split(' ');
        possibleCompletions.Clear();
        foreach (var setting in settings) possibleCompletions.AddRange(setting.getPossibleCompletions(tokens));
        currentCompletionIndex = 0;
        showCompletion();
    }

    public void onSubmit(string s)
    {
        if (possibleCompletions.Count > 0) completeString();
        else submitEvent?.Invoke(s);
    }

    public void checkInput(Key keyCode)
    {
        if (keyCode != Key.Tab || possibleCompletions.Count == 0) return;

        currentCompletionIndex = (currentCompletionIndex + 1) % possibleCompletions.Count;
        showCompletion();
    }

    private void showCompletion()
    {
        completionText.Visible = possibleCompletions.Count > 0;
        if (completionText.Visible) completionText.Text = completedText;
    }

    private void completeString()
    {
        completionText.Visible = false;
        inputField.Set(completedText, notify: true);
        possibleCompletions.Clear();
        currentCompletionIndex = 0;
        Run(resumeTyping());
    }

    /// <summary>Enter takes the keyboard from the field after it has been handled here.</summary>
    private IEnumerator<Wait> resumeTyping()
    {
        yield return Wait.EndOfFrame;
        inputField.Select();
        inputField.CaretPosition = inputField.Text.Length;
    }
}
