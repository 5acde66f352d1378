/*
 * Shares one set of options so that the commands' JSON names are camelCase: TickMedianMs becomes
 * tickMedianMs.
 */
using System.Text.Json;

namespace Korvex.Workbench;

internal static class WorkbenchJson
{
    public static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };
}
