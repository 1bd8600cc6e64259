namespace Velloway.Ui.Layout;

/// <summary>What a <see cref="LayoutSupportDisplay"/> changes: its node's minimum size, or the padding of its row or column.</summary>
public enum LayoutSupportType
{
    LayoutElement = 0,
    HorizontalOrVerticalLayoutGroup = 1,
}
