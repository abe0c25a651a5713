using System.Numerics;
using Raylib_cs;

namespace Cloudrail.Raylib;

/// <summary>Loads our own matrices into rlgl, the way BeginMode3D does with a raylib camera.</summary>
internal static class GlState
{
    /// <summary>Starts 3D drawing with GL view and projection matrices (row-vector convention); end with EndMode3D.</summary>
    public static void Begin3D(in Matrix4x4 view, in Matrix4x4 projection)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
    }
}
