/*
 * Checks that a recipe's shape is reused while one of its meshes is referenced and rebuilt after
 * garbage collection has taken them all. The maker function counts its calls, and Collect forces
 * the collections between readings.
 */
using System.Runtime.CompilerServices;

namespace Smitten.Tests.Engine;

public sealed class RecipeTests
{
    [Fact]
    public void TheShapeIsKeptWhileAnyOfItsMeshesIsAndMadeAgainOnceAllAreGone()
    {
        var made = 0;
        var recipe = new Recipe(() =>
        {
            made++;
            return Shapes.Box(1, 1, 1).Painted(Color.White) + Shapes.Ball(0.5).Glowing(1);
        });

        AssertKeptWhileAMeshIs(recipe);
        Assert.Equal(1, made);
        Collect();
        _ = recipe.Shape;
        Assert.Equal(2, made);
    }

    /// <summary>
    /// Inlining could leave the mesh reference alive in the caller's frame, and the later
    /// collection would then not free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AssertKeptWhileAMeshIs(Recipe recipe)
    {
        // Holds one mesh and not the shape, so that a single mesh has to keep the whole alive.
        var kept = recipe.Shape.Meshes[^1].Mesh;
        Collect();
        Assert.Same(kept, recipe.Shape.Meshes[^1].Mesh);
    }

    private static void Collect()
    {
        GC.Collect();
        // Objects with finalizers are freed only after these have run, hence the second
        // collection.
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
