namespace Tarnwick.Engine;

/// <summary>Builds a fresh, dormant tree of scene objects, with its components wired to its own children. Nothing is ever cloned.</summary>
public delegate SceneObject Template();

public static class TemplateExtensions
{
    extension(Template template)
    {
        /// <summary>Builds the tree under a parent, or in the active scene. Its components are awake when this returns.</summary>
        public SceneObject Instantiate(IScenePart? parent = null)
        {
            var instance = Build(template, parent);
            instance.RefreshActivity();
            return instance;
        }

        /// <summary>The tree stands at its world pose before any of its components wakes.</summary>
        public SceneObject Instantiate(Vector3 position, Quaternion rotation, IScenePart? parent = null)
        {
            var instance = Build(template, parent);
            instance.Transform.SetPositionAndRotation(position, rotation);
            instance.RefreshActivity();
            return instance;
        }
    }

    private static SceneObject Build(Template template, IScenePart? parent)
    {
        var instance = template();
        instance.Attach(parent?.Object, parent is null ? Scene.Active : null);
        return instance;
    }
}
