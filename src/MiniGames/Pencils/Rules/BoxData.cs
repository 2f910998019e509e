namespace Tambor.PencilCaseMerge;

/// <summary>The colour that a box collects, and how many slots it has.</summary>
readonly record struct BoxData(int Color, int Capacity);
