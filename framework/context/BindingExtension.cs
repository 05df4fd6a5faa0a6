namespace MVC.Base.Runtime.Extensions;

/// <summary>
/// Bindings that are made only when no joined context has made them yet. The singleton forms return the instance, so
/// a new one is created and post-constructed at the position of the call.
/// </summary>
public static class BindingExtension
{
    extension(ICrossContextInjectionBinder injectionBinder)
    {
        /// <summary>A singleton that all contexts share, and that outlives this one.</summary>
        public T BindCrossContextSingletonSafely<T>() => injectionBinder.Singleton<T>(null, shared: true);

        public T BindCrossContextSingletonSafely<T, TImpl>()
            where TImpl : T => injectionBinder.Singleton<T>(typeof(TImpl), shared: true);

        public T BindCrossContextSingletonSafely<T>(object toObject) =>
            injectionBinder.Singleton<T>(toObject, shared: true);

        /// <summary>A singleton that goes with this context, unless a shared one exists already.</summary>
        public T BindSingletonSafely<T>() => injectionBinder.Singleton<T>(null, shared: false);

        public T BindSingletonSafely<T, TImpl>()
            where TImpl : T => injectionBinder.Singleton<T>(typeof(TImpl), shared: false);

        public T BindSingletonSafely<T>(object toObject) => injectionBinder.Singleton<T>(toObject, shared: false);

        private T Singleton<T>(object? value, bool shared)
        {
            if (injectionBinder.GetBinding<T>() == null)
            {
                var binding = injectionBinder.Bind<T>().ToSingleton();
                if (value != null)
                    binding.To(value);
                if (shared)
                    binding.CrossContext();
            }
            return injectionBinder.GetInstance<T>();
        }
    }

    /// <summary>The signal <typeparamref name="T"/> must be bound in the injection binder already.</summary>
    public static void BindCommandSafely<T>(this ICommandBinder commandBinder, object toObject)
    {
        if (commandBinder.GetBinding<T>() == null)
            commandBinder.Bind<T>().To(toObject);
    }
}
