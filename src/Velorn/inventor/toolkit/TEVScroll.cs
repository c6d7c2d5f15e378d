/*
 * Shows a long list with a small pool of row nodes, which move between a queue of hidden rows and
 * a sorted list of shown ones. Init stores the items, and Create measures a row and builds the
 * pool. After that, scrolling, Add, Remove and SetItemCount lead to UpdateListGraphics, which
 * finds the window of indexes in view, puts the rows outside it away and fills the gaps through
 * UIScrollItem.Parsing. ListClear destroys the pool, so Init must run again before new items can
 * be shown.
 */
using System.Collections;

namespace Velorn.Inventor.Toolkit;

/// <summary>A list of any length in a scroll view, shown by a few rows that are refilled as they slide away.</summary>
public sealed class TEVScroll : Component
{
    readonly List<object> m_allItems = [];

    /// <summary>The shown rows, by the index of their items.</summary>
    readonly SortedList<int, Node> m_cachedContentList = [];

    readonly Queue<Node> m_unusedContentList = [];
    Node? m_FirstItem;
    float m_itemStride, m_itemStrideFirst;
    int m_maxVisibleItems;

    /// <summary>Builds a row, as long as the widget on its root.</summary>
    public required Func<Node> m_itemTemplate { get; init; }

    /// <summary>Builds a heading that stands before the first row.</summary>
    public Func<Node>? m_itemTemplateFirst { get; init; }

    public required ScrollView m_scrollableArea { get; init; }

    public void Init(IList list_)
    {
        m_allItems.AddRange(list_.Cast<object>());
        Create(m_allItems.Count);
    }

    public void ListUpdate(IList updatelist_, bool tf_ = false)
    {
        ListClear(tf_);
        Init(updatelist_);
    }

    /// <summary>
    /// The items are dropped before the scroll position moves, so a refresh set off by that move
    /// finds nothing to show and asks the emptied queue for no row.
    /// </summary>
    public void ListClear(bool reArrange)
    {
        foreach (var row in m_cachedContentList.Values.Concat(m_unusedContentList))
            row.DestroyNow();
        m_cachedContentList.Clear();
        m_unusedContentList.Clear();
        m_allItems.Clear();
        if (reArrange)
            ArrangeScrollItems();
    }

    public void Create(int datacount_)
    {
        // The heading is in neither row collection, so it outlives ListClear and is built only
        // once.
        if (m_itemTemplateFirst is not null && m_FirstItem is null)
        {
            m_FirstItem = m_scrollableArea.Content.Add(m_itemTemplateFirst().At(0, 0));
            m_itemStrideFirst = m_FirstItem.Need<Widget>().Height;
        }

        var sample = m_itemTemplate().Need<Widget>();
        m_itemStride = m_scrollableArea.IsVertical ? sample.Height : sample.Width;
        // A view 500 long with rows of 120 gets 5 + 2 = 7 rows, enough to cover those cut off at
        // both ends.
        m_maxVisibleItems = (int)MathF.Ceiling(m_scrollableArea.VisibleLength / m_itemStride) + 2;
        for (var i = 0; i < m_maxVisibleItems; i++)
            m_unusedContentList.Enqueue(m_scrollableArea.Content.Add(m_itemTemplate().Named($"{i}_{sample.Node.Name}").Hidden()));
        SetItemCount(datacount_);
    }

    /// <summary>
    /// Only shortens the list: a number at or above the present count leaves the items as they are.
    /// </summary>
    public void SetItemCount(int numItems)
    {
        if (numItems < m_allItems.Count)
            m_allItems.RemoveRange(numItems, m_allItems.Count - numItems);
        UpdateListGraphics();
    }

    public void UpdateListGraphics()
    {
        // Until Create has run there is no row to show and no stride to divide by.
        if (m_maxVisibleItems == 0)
            return;
        var area = m_scrollableArea;
        var needed = m_allItems.Count * m_itemStride + m_itemStrideFirst;
        if (area.ContentLength != needed)
        {
            // Shorter content can leave the offset past its new end, hence the clamp.
            area.ContentLength = needed;
            area.Offset = Math.Clamp(area.Offset, 0, area.Range);
        }

        // With a range of 1000, a value of 0.5, a heading of 100 and a stride of 120, this is 400
        // / 120, cut to 3. The floor of 0 prevents a negative index while the heading is in view.
        var first = (int)(Math.Max(0, area.Value * area.Range - m_itemStrideFirst) / m_itemStride);
        var last = Math.Min(first + m_maxVisibleItems, m_allItems.Count);
        // Comes before the filling, because the rows it frees are the ones that the loop dequeues.
        PutRowsAway(first, last);
        for (var index = first; index < last; index++)
        {
            if (!m_cachedContentList.ContainsKey(index))
                CustomizeListObject(m_cachedContentList[index] = m_unusedContentList.Dequeue(), index);
        }
    }

    public void Add(object obj_)
    {
        m_allItems.Add(obj_);
        UpdateListGraphics();
    }

    public void Remove(int count_)
    {
        if (count_ >= m_allItems.Count)
            return;
        m_allItems.Remove(m_allItems[count_]);
        // The later items have moved up, so every row is filled anew.
        PutRowsAway(keptFrom: 0, keptBelow: 0);
        UpdateListGraphics();
    }

    public void setData(int index, object obj)
    {
        // A row out of view needs no refill, since it reads the item when it slides in.
        m_allItems[index] = obj;
        m_cachedContentList.GetValueOrDefault(index)?.Get<UIScrollItem>()?.Parsing(obj);
    }

    public void setFirstItem(object obj) => m_FirstItem?.Get<UIScrollItem>()?.Parsing(obj);

    public int FindIndex(object obj) => m_allItems.IndexOf(obj);

    /// <summary>
    /// Gives an index, or -1, and matches only the very same object, where FindIndex goes by
    /// Equals.
    /// </summary>
    public int FindObjCount(object obj_) => m_allItems.FindIndex(item => ReferenceEquals(item, obj_));

    /// <summary>
    /// Counts among the shown rows: with items 3 to 9 shown, 0 gives the row of item 3.
    /// </summary>
    public Node? GetSlotItem(int num_) => m_cachedContentList.Values.ElementAtOrDefault(num_);

    public int GetItemCount() => m_allItems.Count;

    public int GetCachedItemCount() => m_cachedContentList.Count;

    public void SetAreaValue(float value_)
    {
        m_scrollableArea.Value = value_;
        UpdateListGraphics();
    }

    public void ArrangeScrollItems() => m_scrollableArea.Value = 0;

    protected override void OnEnable() => m_scrollableArea.Scrolled += OnScroll;

    protected override void OnDisable() => m_scrollableArea.Scrolled -= OnScroll;

    void OnScroll(float value) => UpdateListGraphics();

    void PutRowsAway(int keptFrom, int keptBelow)
    {
        // Runs backwards, so that RemoveAt shifts only entries already visited.
        for (var i = m_cachedContentList.Count - 1; i >= 0; i--)
        {
            if (m_cachedContentList.GetKeyAtIndex(i) is var index && index >= keptFrom && index < keptBelow)
                continue;
            m_unusedContentList.Enqueue(m_cachedContentList[index].Hidden());
            m_cachedContentList.RemoveAt(i);
        }
    }

    void CustomizeListObject(Node row, int itemId)
    {
        var distance = itemId * m_itemStride + m_itemStrideFirst;
        row.At(m_scrollableArea.IsVertical ? new(0, -distance) : new Vector2(distance, 0)).Hidden(false);
        // The index is set before Parsing, so an override can rely on it.
        row.Get<UIScrollItem>()?.m_Index = itemId;
        row.Get<UIScrollItem>()?.Parsing(m_allItems[itemId]);
    }
}
