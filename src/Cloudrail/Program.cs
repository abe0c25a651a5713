/*
 * Parses the command line, then runs the game unless null options end it with the parser's exit
 * code.
 */
namespace Cloudrail;

internal static class Program
{
    public static int Main(string[] args)
    {
        var options = CommandLineParser.Parse(args, Console.Out, Console.Error, out int exitCode);
        return options is null ? exitCode : GameRunner.Run(options, Console.Error);
    }
}
