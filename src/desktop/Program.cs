/*
 * Returns the command's exit code; expected file, permission and platform failures become 1.
 */
using Lounge.Desktop;

try
{
    return CommandLine.Run(args);
}
catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or PlatformNotSupportedException)
{
    Console.Error.WriteLine($"error: {failure.Message}");
    return 1;
}
