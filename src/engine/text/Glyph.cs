namespace Vorn.Engine;

/// <summary>One shape of a text.</summary>
/// <param name="Letter">The index in the text of the letter it shows.</param>
/// <param name="Advance">Its width as a fraction of the font size.</param>
readonly record struct Glyph(Typeface Face, ushort Id, int Letter, float Advance);
