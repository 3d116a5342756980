namespace Vell;

/// <summary>Reports errors that were caught and survived.</summary>
public static class DebugMethods
{
    public static void DispErrorLog(Exception e, string addMsg = "") =>
        Log.Error(addMsg == "" ? e.ToString() : $"{e}\n{addMsg}");
}
