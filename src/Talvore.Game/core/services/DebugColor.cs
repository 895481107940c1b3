/*
 * Wraps a text in colour tags, with bold tags inside them when asked, and logs it. Each public
 * method just picks the hex code for Write, so even a red line is logged as information, not as a
 * warning or error.
 */
namespace Talvore.Tools;

/// <summary>Information lines that stand out in the log.</summary>
public static class DebugColor
{
    public static void LogOrange(string text, bool bold = false) => Write("#CC7F00", text, bold);

    public static void LogGreen(string text, bool bold = false) => Write("#00CC55", text, bold);

    public static void LogRed(string text, bool bold = false) => Write("#CC1F00", text, bold);

    public static void LogBlue(string text, bool bold = false) => Write("#0084CC", text, bold);

    public static void LogViolet(string text, bool bold = false) => Write("#B476E5", text, bold);

    private static void Write(string code, string text, bool bold) =>
        Log.Info(bold ? $"<color={code}><b>{text}</b></color>" : $"<color={code}>{text}</color>");
}
