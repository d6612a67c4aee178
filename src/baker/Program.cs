/*
 * Bakes the repository named first into its artifacts/content folder, and exits with 0 on success,
 * 1 if Bake returns false or 2 on wrong usage.
 */
using Lounge.Baker;

if (args.Length is < 1 or > 2)
{
    Console.Error.WriteLine("usage: Lounge.Baker REPOSITORY [PART-OF-A-JOB-NAME]");
    return 2;
}

var repository = Path.GetFullPath(args[0]);
var oven = new Oven(repository, Path.Combine(repository, "artifacts", "content"));
return oven.Bake([.. Menu.Jobs(repository)], only: args.ElementAtOrDefault(1)) ? 0 : 1;
