/*
 * Builds the command tree with System.CommandLine and runs the action of the command that matched.
 * Run parses first, and an error ends there with one line on standard error. Otherwise a scene or
 * a named tool goes to Open, which gives a DesktopHost to a PipeSession or a Lobby, and the tour
 * goes to RunTour, which makes its own temporary data folder. The same SharedOptions instance puts
 * the options into the tree and later reads them, so building and running belong to one
 * CommandLine.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Lounge.Desktop;

/// <summary>Reads the command line and starts the lobby, the pipe, a tool or the tour.</summary>
sealed class CommandLine
{
    const int UsageError = 2;

    static readonly string Keys = string.Join(", ", Exhibits.Scenes.Select(exhibit => exhibit.Key));
    static readonly string TourFolder = Path.GetFullPath(Path.Combine(HostOptions.Content, "../tour"));

    readonly SharedOptions shared = new();

    public static int Run(string[] args)
    {
        var root = new CommandLine().Build();
        // Without a replacer, an argument that begins with @ is taken as it stands and not as the
        // name of a response file.
        var given = root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Only the first error is reported. With the default handler off, an action's exceptions
        // reach the caller, which turns some of them into an exit code.
        if (given.Errors is not [var error, ..])
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        // On the root command both lists are the same; Union names each option once.
        var options = root.Options.Union(given.CommandResult.Command.Options).Select(option => option.Name);
        var tools = string.Join(", ", Exhibits.Tools.Select(tool => tool.Key));
        Console.Error.WriteLine(
            $"{error.Message.ReplaceLineEndings(" ")} Accepted: a scene key ({Keys}), tool [NAME] ({tools}), tour [DIR], bench; {string.Join(' ', options)}");
        return UsageError;
    }

    Command Build()
    {
        var key = new Argument<string?>("KEY") { Description = $"the scene to open: {Keys}", Arity = ArgumentArity.ZeroOrOne };
        Require(key, text => Exhibits.Scenes.Any(exhibit => exhibit.Key == text));
        var root = new Command("run", "Avatar Lounge. \"./run bench\" prints the benchmark table.") { key, ToolCommand(), TourCommand() };
        foreach (var option in shared.All.Append(new HelpOption()))
        {
            // A recursive option is also accepted after a subcommand, so the tool and tour
            // commands need not add it themselves.
            option.Recursive = true;
            root.Add(option);
        }
        // Without a key the exhibit is null, and the host starts all the same.
        root.SetAction(given => Open(given, Exhibits.Scenes.FirstOrDefault(exhibit => exhibit.Key == given.GetValue(key))));
        return root;
    }

    Command ToolCommand()
    {
        var command = new Command("tool", "an authoring or developer scene; with no name, lists them");
        foreach (var tool in Exhibits.Tools)
        {
            var named = new Command(tool.Key, tool.Blurb);
            foreach (var option in tool.Options)
                named.Add(option);
            named.SetAction(given => Open(given, tool));
            command.Add(named);
        }
        command.SetAction(_ => Console.Write(string.Concat(Exhibits.Tools.Select(tool => $"{tool.Key,-14}{tool.Blurb}\n"))));
        return command;
    }

    Command TourCommand()
    {
        var folder = new Argument<string?>("DIR") { Description = "gets the screenshots", Arity = ArgumentArity.ZeroOrOne };
        // Keeps a mistyped option from being taken for the folder's name.
        Require(folder, text => !text.StartsWith('-'));
        var only = new Option<string?>("--only") { Description = "visits this scene or tool alone", HelpName = "KEY" };
        only.AcceptOnlyFromAmong([.. Exhibits.Scenes.Concat(Exhibits.Tools).Select(exhibit => exhibit.Key)]);
        var command = new Command("tour", "visits every scene, plays a little of each, saves screenshots") { folder, only };
        command.SetAction(given => RunTour(given, given.GetValue(folder) ?? TourFolder, given.GetValue(only)));
        return command;
    }

    static void Require(Argument argument, Func<string, bool> isAccepted) => argument.Validators.Add(result =>
    {
        // An optional argument that was left out has no token and passes.
        if (result.Tokens is [var token] && !isAccepted(token.Value))
            result.AddError($"Unknown key or option '{token.Value}'.");
    });

    int Open(ParseResult given, Exhibit? exhibit)
    {
        var isPiped = given.GetValue(shared.Pipe);
        // Only the variable's presence counts, not its value. A piped run goes on regardless, and
        // an exhibit that was named becomes the only one the tour is asked for.
        if (!isPiped && Environment.GetEnvironmentVariable("LOUNGE_UNATTENDED") is not null)
        {
            Console.Error.WriteLine("There is no display, so the tour runs in its place.");
            return RunTour(given, TourFolder, exhibit?.Key);
        }

        // Declared with using, so the host is disposed after the session ends, also when Prepare
        // or the session throws.
        using var host = new DesktopHost(shared.Read(given, new() { HasLobby = !isPiped, Tools = exhibit is Tool only ? [only] : [] }));
        (exhibit as Tool)?.Prepare(host, given);
        if (isPiped)
            new PipeSession(host).Run(exhibit);
        else
            new Lobby(host, exhibit).Run();
        return 0;
    }

    int RunTour(ParseResult given, string folder, string? only)
    {
        var scratch = Directory.CreateTempSubdirectory("lounge-tour-");
        try
        {
            // Seed 0 and the stepped clock make a tour repeatable. The command line may replace
            // the seed and the data folder, but it cannot turn stepping off.
            var defaults = new HostOptions { Data = scratch.FullName, HasLobby = true, IsStepped = true, Seed = 0, Tools = Exhibits.Tools };
            // Disposed on leaving the try block, so the host has let go of the scratch folder
            // before the finally block deletes it.
            using var host = new DesktopHost(shared.Read(given, defaults));
            return new Tour(host, folder).Run(only) ? 0 : 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
