namespace Velloway.Table.Controller;

/// <summary>The pattern of a Klondike deal, row by pile: pile c gets c cards face down ("0") under one face up ("1").</summary>
public static class DealContract
{
    public const int Size = 7;
    public const string FaceDown = "0";
    public const string FaceUp = "1";
    public const string None = " ";

    public static string[,] Create()
    {
        var contract = new string[Size, Size];
        for (int row = 0; row < Size; row++)
        {
            for (int pile = 0; pile < Size; pile++)
                contract[row, pile] = row == pile ? FaceUp : row < pile ? FaceDown : None;
        }
        return contract;
    }
}
