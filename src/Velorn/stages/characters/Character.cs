namespace Velorn.Stages;

/// <summary>The base of the stage hero, the cut scenes' actors and the 3D character.</summary>
public class Character : BaseFsm
{
    protected int _id;

    /// <summary>The character's row in the character table.</summary>
    public int Id => _id;

    public virtual void Init(int id) => (_id, _isNewState) = (id, true);
}
