namespace Mossgrave.Engine.Scenes;

/// <summary>A recipe for scene objects of one kind. Nothing in an object wakes until all of it is built and placed.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    public SceneObject Create(Vector3 localPosition = default, SceneObject? parent = null, bool active = true)
    {
        var made = new SceneObject(name, parent, active: false) { LocalPosition = localPosition };
        try
        {
            build(made);
        }
        catch
        {
            made.Destroy();
            throw;
        }
        made.Active = active;
        return made;
    }

    /// <summary>Creates an object and returns its main behaviour.</summary>
    public T Create<T>(Vector3 localPosition = default, SceneObject? parent = null, bool active = true) where T : Behaviour =>
        Create(localPosition, parent, active).Get<T>();

    public override string ToString() => name;
}
