namespace Lounge.Platform;

/// <summary>Chained steps for building a tree in one expression.</summary>
public static class Building
{
    extension(SceneObject node)
    {
        /// <summary>Adds a component; <paramref name="wire"/> links it to its neighbours.</summary>
        public SceneObject With<T>(T component, Action<T>? wire = null) where T : Component
        {
            node.Add(component);
            wire?.Invoke(component);
            return node;
        }

        public SceneObject With<T>(T component, out T added) where T : Component
        {
            added = node.Add(component);
            return node;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        /// <summary>Hands out the first component of a type, on the object or below it.</summary>
        public SceneObject Link<T>(out T component) where T : class
        {
            component = node.GetBelow<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}");
            return node;
        }

        /// <summary>Changes the first component of a type, on the object or below it.</summary>
        public SceneObject Tuned<T>(Action<T> change) where T : class
        {
            node.Link(out T component);
            change(component);
            return node;
        }

        public SceneObject As(out SceneObject self) => self = node;

        public SceneObject Named(string name)
        {
            node.Name = name;
            return node;
        }

        public SceneObject Hidden()
        {
            node.Active = false;
            return node;
        }

        public SceneObject Placed(float x, float y, float z = 0)
        {
            node.LocalPosition = new(x, y, z);
            return node;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            node.LocalEuler = new(x, y, z);
            return node;
        }

        public SceneObject Scaled(float factor)
        {
            node.LocalScale = new(factor);
            return node;
        }
    }
}
