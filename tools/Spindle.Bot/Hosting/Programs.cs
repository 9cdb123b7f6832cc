using System.Diagnostics;
using System.Reflection;

namespace Spindle.Bot;

/// <summary>Starts this solution's programs as processes of their own.</summary>
public static class Programs
{
    /// <summary>How to start a program that has been built beside this one, with its output to be read.</summary>
    public static ProcessStartInfo Starting(Assembly program, params IEnumerable<string> arguments) =>
        new("dotnet", [program.Location, .. arguments]) { RedirectStandardOutput = true };
}
