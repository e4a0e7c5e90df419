namespace Zorvalind.Content;

/// <summary>
/// The courses of stones that the places' track and wall pictures are laid in: rows across a square picture 512 wide,
/// each row a number of stones that alternates by one, every stone drawn again a picture's width to either side so
/// that the picture repeats without a seam.
/// </summary>
internal static class Masonry
{
    private const float Size = 512;

    /// <summary>
    /// Lays the courses: for each row the place says how far it is shifted along, and for each stone (by its row, its
    /// number, the row's shift, the stone's width and the row's height) how it is drawn at each of the wraps.
    /// </summary>
    public static void Courses(int rows, int fewest, Func<int, float, float> shift, Func<int, int, float, float, float, Action<float>> stone, ReadOnlySpan<float> wraps)
    {
        float rowHeight = Size / rows;
        for (int row = 0; row < rows; row++)
        {
            int count = fewest + row % 2;
            float width = Size / count, offset = shift(row, width);
            for (int k = 0; k < count; k++)
            {
                var draw = stone(row, k, offset, width, rowHeight);
                foreach (float wrap in wraps) draw(wrap);
            }
        }
    }
}
