namespace Kelvaro2.Common;

internal enum RBTreeNodeColor
{
    Red = 0,
    Black = 1,
}
