namespace Tarnwick.Engine;

/// <summary>The words in which templates are written. Each returns its object, so a tree reads as one expression.</summary>
public static class SceneBuilder
{
    extension(SceneObject self)
    {
        public SceneObject With(SceneComponent component)
        {
            self.Add(component);
            return self;
        }

        /// <summary>Adds a component and names it for wiring.</summary>
        public SceneObject With<T>(T component, out T added)
            where T : SceneComponent => self.With(added = component);

        /// <summary>Appends children, which keep their local pose.</summary>
        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(self, keepWorldPose: false);
            return self;
        }

        /// <summary>Names the object for wiring.</summary>
        public SceneObject As(out SceneObject named) => named = self;

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Inactive()
        {
            self.SetActive(false);
            return self;
        }

        /// <summary>Puts the tree built so far on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            self.SetLayerRecursively(layer);
            return self;
        }

        public SceneObject At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            self.Transform.LocalPosition = localPosition;
            return self;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            self.Transform.LocalRotation = Quaternion.Euler(x, y, z);
            return self;
        }

        public SceneObject Scaled(float scale) => self.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            self.Transform.LocalScale = new Vector3(x, y, z);
            return self;
        }
    }
}
