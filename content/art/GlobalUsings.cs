// The common brushes. Each family's own (Tailor, Dye, Craft, Pigments) share names such as Lit and Slate, so files import those themselves.
global using static Jingqi.Content.Art.Curves;
global using static Jingqi.Content.Art.Draw;
global using static Jingqi.Content.Art.Ornaments;
global using static Jingqi.Content.Art.Paints;
global using static Jingqi.Content.Art.Palette;
global using static Jingqi.Content.Art.Strokes;
