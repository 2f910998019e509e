/*
 * Matches the first argument to a verb and runs it with the rest; its result, or a UsageException
 * it throws, becomes the exit code.
 */
namespace Tambor.Dev;

/// <summary>The developer command: bots, monkey, tour, benchmark and level builders.</summary>
static class Program
{
    const int Failed = 1;
    const int BadUsage = 2;

    static int Main(string[] args)
    {
        var verbs = Discover.All<IVerb>().ToList();
        // A verb answers to the first word of its Usage, so "soak ID|all [--times N]" is found by
        // "soak". With no arguments nothing matches and the list is printed.
        var verb = verbs.Find(candidate => args.Length > 0 && candidate.Usage.Split(' ')[0] == args[0]);
        if (verb is null)
        {
            var wantsHelp = args is ["--help"];
            var output = wantsHelp ? Console.Out : Console.Error;
            foreach (var known in verbs) output.WriteLine($"./dev {known.Usage,-42} {known.Purpose}");
            return wantsHelp ? 0 : BadUsage;
        }

        try
        {
            return verb.Run(new Arguments(args.Skip(1))) ? 0 : Failed;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message} Usage: ./dev {verb.Usage}");
            return BadUsage;
        }
    }
}
