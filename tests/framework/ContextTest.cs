namespace Smitten.Tests.Framework;

/// <summary>A test of things that live in contexts. What its doubles do, they write in one shared journal.</summary>
public abstract class ContextTest : WorldTest
{
    private MVCContext? home;

    protected static Journal Notes => World.Service<Journal>();

    /// <summary>The context of a test that needs only one. It is made at its first use.</summary>
    protected MVCContext Home => home ??= NewContext();

    /// <summary>A started context on a new root object.</summary>
    protected static MVCContext NewContext(string name = "root") =>
        Spawn(name).Add(new MVCContextRoot<MVCContext>()).typedContext;

    protected static void Destroy(SceneObject target)
    {
        target.Destroy();
        Step();
    }

    protected sealed class Journal : List<string>
    {
        /// <summary>The entries since it was last taken, with spaces between them.</summary>
        public string Take()
        {
            var entries = string.Join(' ', this);
            Clear();
            return entries;
        }
    }
}
