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
        Log.Error(failure);
        if (Runtime.Current.IsLoading)
            Runtime.Current.GiveUp(failure);
    }
}
