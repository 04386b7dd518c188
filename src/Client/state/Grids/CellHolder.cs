namespace Game.Vo;

/// <summary>Joins a list cell to the record it shows. Whoever releases a holder destroys the cell itself.</summary>
public abstract class CellHolder(SceneObject go)
{
    public SceneObject go = go;

    public void Release()
    {
        go = null!;
        Forget();
    }

    protected abstract void Forget();
}
