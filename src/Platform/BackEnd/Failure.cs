namespace Tambor.Velmor;

/// <summary>Why a call failed. The code is the back end's own, or -1 when it gave no usable answer.</summary>
sealed record Failure(string Message, int Code = -1)
{
    public static readonly Failure EmptyAnswer = new("网络返回数据为空");

    public override string ToString() => $"ErrCode= {Code}, ErrMsg= {Message}";
}
