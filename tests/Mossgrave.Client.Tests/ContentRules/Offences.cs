namespace Mossgrave.Client.Tests;

/// <summary>Collects broken rules, so that one run names every offender.</summary>
internal sealed class Offences : IDisposable
{
    private readonly List<string> found = [];

    public void Unless(bool holds, string offence)
    {
        if (!holds)
            found.Add(offence);
    }

    public void Dispose() => Assert.True(found.Count == 0, string.Join('\n', found.Distinct()));
}
