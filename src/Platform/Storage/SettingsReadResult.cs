/*
 * Steers recovery by how reading a settings file ended.
 */
namespace CandyBlades.Platform;

internal enum SettingsReadResult
{
    Missing,
    Loaded,
    /// <summary>
    /// Bad content, or an I/O or access error.
    /// </summary>
    Unreadable,
}
