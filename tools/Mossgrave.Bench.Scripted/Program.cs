/*
 * Picks the scripted run by the first of exactly two arguments; anything else prints the usage and
 * exits with 2.
 */
using Mossgrave.Bench;
using Mossgrave.Bench.Scripted;

return args switch
{
    [Script.TitleRole, var settings] => ScriptedGame.RunToTitle(settings),
    [Script.CrowdRole, var settings] => ScriptedGame.RunInCrowd(settings),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine($"Is started by the benchmark as \"{Script.TitleRole} SETTINGS\" or \"{Script.CrowdRole} SETTINGS\".");
    return 2;
}
