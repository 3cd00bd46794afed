/*
 * Declared from least to most severe, because Log compares levels by order.
 */
namespace Engine.Diagnostics;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
