using Mossgrave.Bench;

switch (args)
{
    case []:
        ProcessFigures.Measure();
        FrameFigures.Measure();
        return 0;
    case ["frames"]:
        FrameFigures.Measure();
        return 0;
    case [BareWindow.Role]:
        return BareWindow.Run();
    case [ScriptedGame.TitleRole, var settings]:
        return ScriptedGame.RunToTitle(settings);
    case [ScriptedGame.CrowdRole, var settings]:
        return ScriptedGame.RunInCrowd(settings);
    default:
        Console.Error.WriteLine("Prints the figures of docs/performance.md; with \"frames\", only those measured in one process.");
        return 2;
}
