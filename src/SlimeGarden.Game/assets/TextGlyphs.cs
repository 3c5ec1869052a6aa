namespace SlimeGarden.Game.Assets;

/// <summary>
/// Every character the game's texts use beyond ASCII and the kana, for the desktop's font atlas: a
/// glyph that is not loaded cannot be drawn. Add the new characters here whenever a text changes
/// (a desktop test lists any that are missing).
/// </summary>
public static class TextGlyphs
{
    public const string All =
        "…※♪、。々「」【】！（）／：？＼" +
        "一三不世中乱人住体使価信倒値傘児入共内冠出分別前力功助効募化匹単印卵取口召可台各合名呪味呼品問喚困図均埋報場墟変夜大天央" +
        "失女好姿子学安実害容寄小山帽平廃引強弾形役得心必怒性情意成戻所手折押持指捗撃攻放敗文新方既明星是時暗暴更月有服朝期本来染" +
        "栄校格樹欲歌正歳殖殿毒毛気水汚況法泡活浮海済湧火炎然物特獲率玉王珠現生産用由画界異畳癖的目相真着矢研示礼社神種究空突立簡" +
        "素経練繰習者育能自色薄薬行街表要見覚角解記評試詰説課質購赤足近返追送逃途進遊過違部野量金録鑑長閉間際集非面頭顔類飛食飲養" +
        "高髪魔魚黒";
}
