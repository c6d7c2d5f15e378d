namespace Velorn.Inventor.Toolkit;

/// <summary>A row of a <see cref="TEVScroll"/>, which shows one item after another.</summary>
public class UIScrollItem : Component
{
    /// <summary>Whether the row has looked up its parts.</summary>
    public bool m_FindObjFlag { get; private set; }

    /// <summary>The index of the item that it shows.</summary>
    public int m_Index { get; set; }

    public TEVLayer? m_ParentLayer { get; set; }

    public virtual void Parsing(object data_)
    {
        if (!m_FindObjFlag)
            ObjFind();
    }

    public virtual void ObjFind() => m_FindObjFlag = true;
}
