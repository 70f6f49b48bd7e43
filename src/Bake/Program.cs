/*
 * Runs one bake for the repository folder given as the argument. It returns 0 on success or when
 * already up to date, 1 on problems and 2 on wrong usage. Lenient mode turns the bake's problems
 * into warnings and returns 0.
 */
using System.Text;
using Zyr.Bake;

const int ProblemsShown = 25;

if (args is not [var root])
{
    Console.Error.WriteLine("Usage: Zyr.Bake REPOSITORY_FOLDER");
    return 2;
}

Console.OutputEncoding = Encoding.UTF8;
var workspace = Workspace.OfRepository(root);
var lenient = Environment.GetEnvironmentVariable("ZYR_BAKE_LENIENT") == "1";
try
{
    using var turn = new BakeTurn(workspace);
    if (turn.IsUpToDate)
        return 0;

    Packages.Restore(workspace);
    var problems = new Bakery(workspace, Makers.Discover()).Bake();
    // The report lists every problem, also when the console shows only the first ones.
    File.WriteAllLines(workspace.Report, problems.Select(problem => problem.Format("error")));
    foreach (var problem in problems.Take(ProblemsShown))
        Console.WriteLine(problem.Format(lenient ? "warning" : "error"));
    if (problems.Count > ProblemsShown)
        Console.WriteLine($"All {problems.Count} problems are listed in {workspace.Report}.");
    // Even a lenient bake with problems stays unmarked.
    if (problems.Count == 0)
        turn.MarkUpToDate();
    return problems.Count == 0 || lenient ? 0 : 1;
}
catch (ContentException failure)
{
    // A failure that stops the bake, such as a missing npm, returns 1 in lenient mode too.
    Console.WriteLine(failure.Problem.Format("error"));
    return 1;
}
