namespace LumPlugin.QR;

/// <summary>How much of a QR code can be lost before it no longer reads: about 7, 15, 25 and 30 per cent.</summary>
public enum ErrorCorrectionLevel
{
    L,
    M,
    Q,
    H,
}
