using Mossgrave.Bench;

switch (args)
{
    case []:
        ProcessFigures.Measure();
        FrameFigures.Measure();
        return 0;
    case ["processes"]:
        ProcessFigures.Measure();
        return 0;
    case ["frames"]:
        FrameFigures.Measure();
        return 0;
    case [BareWindow.Role]:
        return BareWindow.Run();
    default:
        Console.Error.WriteLine("Prints the figures of docs/performance.md; with \"processes\" or \"frames\", only that half.");
        return 2;
}
