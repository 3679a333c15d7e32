namespace Kelvaro2.Client;

/// <summary>
/// The presentation can have changes applied ahead of their turn. So each object remembers, for each kind of change, the sequence id
/// of the last one it took, and an earlier one that reaches it afterwards is skipped.
/// </summary>
internal static class BattleChangeSequence
{
    public const int None = -1;

    /// <summary>Whether the change is newer than the last of its kind; if so, it becomes the last.</summary>
    public static bool Supersedes(this IBattleChangeDto change, ref int lastSequenceId)
    {
        if (change.SequenceId <= lastSequenceId)
        {
            return false;
        }

        lastSequenceId = change.SequenceId;
        return true;
    }
}
