using System.Text.Json;

namespace Skyrung;

/// <summary>How the save records are written and read: public fields by their own names, compact.</summary>
public static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
}
