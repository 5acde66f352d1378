namespace Korvex.Engine;

/// <summary>Ways to find things on and below an object. Searches go depth first, the object itself first.</summary>
public static class SceneSearch
{
    extension(SceneObject start)
    {
        public T? Get<T>() where T : class
        {
            for (int i = 0; i < start.Components.Count; i++)
            {
                if (start.Components[i] is T found) return found;
            }

            return null;
        }

        /// <summary>A component that the scene must provide.</summary>
        public T Need<T>() where T : class =>
            start.Get<T>() ?? throw new InvalidOperationException($"{start.Path} has no {typeof(T).Name}.");

        /// <summary>The first component on this object or on a switched-on object below it.</summary>
        public T? GetBelow<T>() where T : class => start.AllBelow<T>().FirstOrDefault();

        /// <summary>Every such component on this object and on the switched-on objects below it.</summary>
        public IEnumerable<T> AllBelow<T>() where T : class =>
            start.Components.OfType<T>().Concat(start.Children.Where(child => child.IsOn).SelectMany(child => child.AllBelow<T>()));

        /// <summary>The first component on this object or on an ancestor.</summary>
        public T? GetAbove<T>() where T : class => start.Get<T>() ?? start.Parent?.GetAbove<T>();

        /// <summary>This object and everything below it, switched on or not.</summary>
        public IEnumerable<SceneObject> Tree() => start.Children.SelectMany(child => child.Tree()).Prepend(start);

        /// <summary>An object of that name at any depth, switched on or not, that the scene must provide.</summary>
        public SceneObject Part(string name) =>
            start.Tree().FirstOrDefault(part => part.Name == name)
            ?? throw new InvalidOperationException($"{start.Path} has no part named {name}.");
    }
}
