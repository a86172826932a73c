namespace Mossgrave.Engine.Hosting;

/// <summary>Calls game code so that its failure is logged and the frame goes on.</summary>
internal static class Guard
{
    public static void Run(Action? work)
    {
        try
        {
            work?.Invoke();
        }
        catch (Exception failure)
        {
            Report(failure);
        }
    }

    public static void Report(Exception failure)
    {
        var runtime = Runtime.Current;
        // Whatever fails after a load has failed follows from it, and would only hide the reason.
        if (runtime.LoadFailure is not null)
            return;

        Log.Error(failure);
        if (runtime.IsLoading)
            runtime.GiveUp(failure);
    }
}
