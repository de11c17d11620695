/*
 * Severity of a log line, which sends console errors to stderr, others to stdout.
 */
namespace Vossamar.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
