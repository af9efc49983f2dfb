/// <summary>The board list a nut belongs to, so membership is known without searching the lists.</summary>
internal enum CellList : byte { None, Unsolved, Empty }
