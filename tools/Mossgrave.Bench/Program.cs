/*
 * Chooses by the exact arguments what to measure: everything when there are none, or one named
 * set. The two window roles are for child processes that the measurements start from this same
 * executable; unknown arguments give exit code 2.
 */
using Mossgrave.Bench;

switch (args)
{
    case []:
        ProcessFigures.Measure();
        FrameFigures.Measure();
        WindowFigures.Measure();
        return 0;
    case ["window"]:
        WindowFigures.Measure();
        return 0;
    case ["processes"]:
        ProcessFigures.Measure();
        return 0;
    case ["frames"]:
        FrameFigures.Measure();
        return 0;
    case [FloorWindow.Role, var width, var height, var seconds]:
        return FloorWindow.Run(width, height, seconds);
    case [BareWindow.Role]:
        return BareWindow.Run();
    default:
        Console.Error.WriteLine("Prints the figures of docs/performance.md; with \"processes\", \"frames\" or \"window\", only those.");
        return 2;
}
