using System.Text.Encodings.Web;

namespace Game.Core.Framework.Json;

/// <summary>Settings shared by every JSON writer of the game.</summary>
internal static class JsonWriting
{
    /// <summary>Stored texts are files, never HTML: keep non-Latin text readable instead of escaping it.</summary>
    public static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    /// <summary>Deepest nesting written or read; deeper means a cycle or a hostile file.</summary>
    public const int MaxDepth = 64;
}
