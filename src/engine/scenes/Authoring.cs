namespace Quarnell.Engine;

/// <summary>Words for writing a tree of objects as one expression. Each gives back what it was called on.</summary>
public static class Authoring
{
    public static SceneObject At(this SceneObject subject, float x, float y, float z = 0) => subject.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject subject, Vector3 localPosition)
    {
        subject.Transform.LocalPosition = localPosition;
        return subject;
    }

    public static SceneObject Turned(this SceneObject subject, float degrees)
    {
        subject.Transform.LocalAngle = degrees;
        return subject;
    }

    public static SceneObject Scaled(this SceneObject subject, float scale) => subject.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject subject, float x, float y, float z = 1)
    {
        subject.Transform.LocalScale = new Vector3(x, y, z);
        return subject;
    }

    public static SceneObject Named(this SceneObject subject, string name)
    {
        subject.Name = name;
        return subject;
    }

    public static SceneObject Tagged(this SceneObject subject, string tag)
    {
        subject.Tag = tag;
        return subject;
    }

    public static SceneObject OnLayer(this SceneObject subject, int layer)
    {
        subject.Layer = layer;
        return subject;
    }

    public static SceneObject Inactive(this SceneObject subject)
    {
        subject.SetActive(false);
        return subject;
    }

    public static SceneObject With(this SceneObject subject, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) subject.Add(component);
        return subject;
    }

    public static SceneObject With(this SceneObject subject, params IEnumerable<SceneObject> children)
    {
        subject.Add(children);
        return subject;
    }

    /// <summary>Names a piece of the tree in passing, to wire it to something else.</summary>
    public static T As<T>(this T subject, out T name) where T : Entity => name = subject;

    /// <summary>Names one of an object's components in passing; the first below it, if it has none itself.</summary>
    public static SceneObject Keep<T>(this SceneObject subject, out T component) where T : class
    {
        component = subject.FindBelow<T>(includeInactive: true) ?? subject.Get<T>();
        return subject;
    }
}
