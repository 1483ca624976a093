namespace Tarnwick.Game;

/// <summary>The words in which a template says what an object's entity carries. Each makes the object a hybrid entity.</summary>
public static class HybridEntityBuilder
{
    extension(SceneObject self)
    {
        public SceneObject AsEntity() => self.AsEntity(out _);

        /// <summary>Names the hybrid entity for wiring.</summary>
        public SceneObject AsEntity(out HybridEntity hybridEntity)
        {
            hybridEntity = self.Find<HybridEntity>() ?? self.Add(new HybridEntity());
            return self;
        }

        public SceneObject Providing<T>(T component = default)
            where T : struct => self.Providing(new MonoProvider<T>(component));

        /// <summary>For a component that refers to the object itself.</summary>
        public SceneObject Providing<T>(Func<SceneObject, T> create)
            where T : struct => self.Providing(create(self));

        /// <summary>For a provider that does work of its own.</summary>
        public SceneObject Providing(BaseMonoProvider provider) => self.AsEntity().With(provider);
    }
}
