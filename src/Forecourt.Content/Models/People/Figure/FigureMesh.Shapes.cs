namespace Forecourt.Content.Models;

sealed partial class FigureMesh
{
    /// <summary>Covers a contour all the way round between two heights.</summary>
    /// <param name="keepsColumns">
    /// Whether its columns are thinned no more than a panel's, since one may lie under it; by default, when it stands far
    /// enough off for that.
    /// </param>
    public void Wrap(
        Contour form,
        float bottom,
        float top,
        Color color,
        float standOff = 0,
        int sides = 14,
        bool? keepsColumns = null
    )
    {
        var heights = form.Heights(bottom, top);
        Sheet(
            sides,
            heights.Length - 1,
            color,
            (column, row) => form.At(360f * (column + 0.5f) / sides, heights[row], standOff),
            keepsColumns ?? standOff >= OverPanels,
            (row, every) => form.IsEvery(heights[row], every)
        );
    }

    public void Solid(Contour form, Color color, int sides = 14, bool? keepsColumns = null) =>
        Wrap(form, form.Bottom, form.Top, color, 0, sides, keepsColumns);

    /// <summary>Lays a piece of cloth on a contour. Each edge is a height and the angles between which the cloth runs there.</summary>
    public void Panel(Contour form, Color color, float standOff, params (float Y, float From, float To)[] edges)
    {
        const float DegreesPerColumn = 20;
        var columns = (int)MathF.Ceiling(edges.Max(edge => MathF.Abs(edge.To - edge.From)) / DegreesPerColumn);
        var heights = form.Heights(edges[0].Y, edges[^1].Y).Union(edges.Select(edge => edge.Y)).Order().ToArray();
        Sheet(
            columns,
            heights.Length - 1,
            color,
            (column, row) =>
            {
                var next = Array.FindIndex(edges, 1, edge => edge.Y >= heights[row]);
                var (low, high) = (edges[next - 1], edges[next]);
                var amount = Scalar.Fraction(low.Y, high.Y, heights[row]);
                var (from, to) = (float.Lerp(low.From, high.From, amount), float.Lerp(low.To, high.To, amount));
                return form.At(float.Lerp(from, to, (float)column / columns), heights[row], standOff);
            },
            keepsColumns: true,
            (row, every) => form.IsEvery(heights[row], every)
        );
    }

    /// <summary>A ball with three radii, turned by angles. Boxiness from 0 toward 1 squares it off.</summary>
    /// <param name="keepsColumns">False for a part of the body that lies over nothing of another colour.</param>
    public void Blob(
        Vector3 centre,
        Vector3 radii,
        Color color,
        Vector3 angles = default,
        float boxiness = 0,
        bool keepsColumns = true
    )
    {
        var largest = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        var (sides, rows) = largest < 0.016f ? (6, 3) : (largest < 0.07f ? (8, 5) : (12, 6));
        var turn = Quaternion.FromAngles(angles);
        Sheet(
            sides,
            rows,
            color,
            (column, row) =>
            {
                var (around, up) = (360f * (column + 0.5f) / sides, 180f * row / rows - 90);
                var ring = row == 0 || row == rows ? 0 : Squared(Scalar.Cos(up));
                var point = new Vector3(
                    Squared(Scalar.Sin(around)) * ring,
                    Squared(Scalar.Sin(up)),
                    Squared(Scalar.Cos(around)) * ring
                );
                return centre + turn * (point * radii);
            },
            keepsColumns
        );

        float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1 - boxiness), value);
    }

    /// <summary>A round cord along a curve that is given from 0 to 1. It must not run along <paramref name="across"/>.</summary>
    public void Cord(float radius, Color color, int steps, Vector3 across, Func<float, Vector3> curve)
    {
        const int Sides = 5;
        Sheet(
            Sides,
            steps,
            color,
            (column, row) =>
            {
                var along = (float)row / steps;
                var heading = Quaternion.Facing(curve(along + 0.01f) - curve(along - 0.01f), across);
                var angle = 360f * column / Sides;
                return curve(along) + heading * new Vector3(Scalar.Cos(angle), Scalar.Sin(angle), 0) * radius;
            }
        );
    }
}
