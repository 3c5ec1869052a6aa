namespace SlimeGarden.Game.Assets;

/// <summary>
/// Every character the game's texts (and the desktop's save notices) use beyond ASCII and the
/// kana, for the desktop's font atlas: a glyph that is not loaded cannot be drawn. Add the new
/// characters here whenever a text changes (a desktop test lists any that are missing).
/// </summary>
public static class TextGlyphs
{
    public const string All =
        "×…※♪、。々「」【】！（）／：？＼" +
        "一万三不世中乱人伝位住体使価信倒値億傘元児入全共内冠出分別前力功助効募化匹単博印卵取口召可台各合名告呪味呼品問喚困図均埋報場" +
        "墟壊士変夜大天央失女好始姿子学安実害家容寄小山帽平広廃引強弾形役得復心必怒性情意成戻所手折押持指捗撃攻放敗数文新方既日明" +
        "星是時暗暴更書月有服朝期本来染栄校格樹欲歌正歳殖殿毒毛気水汚況法泡活浮海済湧火炎然版物特獲率玉王珠現生産用由画界異畳癖的目" +
        "相真着矢研確示礼社神種究空突立簡素経練績繰習者育能自色薄薬行街表要見覚角解言記許評試詰認語説読課買質購赤足近返追送逃途進遊過達違" +
        "部野量金録鑑長閉間除際集非面頭顔類飛食飲養高髪魔魚黒";
}
