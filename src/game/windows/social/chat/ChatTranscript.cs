using System.Collections;

namespace Kelvaro2.Game;

/// <summary>
/// One room's page of the chat window: the messages held while the window was closed, and the cells, which are placed one a frame.
/// Every message of the visit keeps its cell.
/// </summary>
/// <param name="emptyHint">What the page shows until its first cell is placed; none for a page that shows nothing then.</param>
public sealed class ChatTranscript(UIWindow window, Node page, Node? emptyHint = null)
{
    private const float BottomTolerance = 0.01f;

    private readonly ScrollView _scroll = page.Part<ScrollView>("Scroll");
    private readonly List<ChatMessage> _held = [];
    private readonly List<ChatCell> _cells = [];

    /// <summary>From the top down.</summary>
    public IReadOnlyList<ChatCell> Cells => _cells;

    /// <summary>Takes a new message, or one that has changed.</summary>
    public void Receive(ChatMessage message)
    {
        if (window.Node.Active)
        {
            // Whatever is still held came earlier, and belongs above it.
            ShowHeld();
            window.Defer(() => Place(message, _cells.Count));
        }
        else if (!_held.Contains(message))
        {
            _held.Add(message);
        }
    }

    /// <summary>Places the held messages below the present cells. The newest comes first, as that is where the reader looks.</summary>
    public void ShowHeld()
    {
        var above = _cells.LastOrDefault();
        foreach (var message in _held.OrderByDescending(message => message.CreatedAt))
        {
            window.Defer(() => Place(message, above is null ? 0 : _cells.IndexOf(above) + 1));
        }

        _held.Clear();
    }

    public void JumpToBottom() => _scroll.NormalizedPosition = 0;

    private void Place(ChatMessage message, int position)
    {
        emptyHint?.Active = false;
        var wasAtBottom = _scroll.NormalizedPosition <= BottomTolerance;
        (_cells.Find(cell => cell.CheckIfExist(message)) ?? InsertCell(message, position)).SetData(message);

        if (wasAtBottom)
        {
            JumpToBottom();
            window.Run(ScrollToBottom());
        }
    }

    private ChatCell InsertCell(ChatMessage message, int position)
    {
        var node = UIHelper.Spawn(ChatCell.IsOwn(message) ? "UI/Prefabs/ChatCellMy" : "UI/Prefabs/ChatCellOther", _scroll.Content);
        node.SiblingIndex = position;
        _cells.Insert(position, node.Require<ChatCell>());
        return _cells[position];
    }

    private IEnumerator ScrollToBottom()
    {
        yield return Wait.EndOfFrame;
        JumpToBottom();
    }
}
